/*
 * Draws and animates the loading screen: progress bar, rising circles, background and tip. The bar
 * does not measure the load: Tick lets m_targetPercent creep up with time and moves m_Percent
 * after it, until Hide sets the target to 1. Show resets all this for a new switch and raises
 * _showing, by which Hide recognises that a later showing has begun.
 */
namespace LadleLane.Game;

public sealed partial class SceneLoading
{
    private const int SortingOrder = 999;
    private const float CircleInterval = 0.7f;
    private const float CircleLife = 5;
    private const float BackgroundLife = 10;
    private const float CreepPerSecond = 0.1f;

    /// <summary>
    /// Gives the ids 9100107 to 9100112 and 9100114 to 9100125, 18 in all; 9100113 is left out.
    /// </summary>
    private static readonly int[] m_TipsLanguageIdList = [.. Enumerable.Range(9100107, 6), .. Enumerable.Range(9100114, 12)];

    private float m_Percent;
    private float m_targetPercent;
    /// <summary>
    /// Seconds for which the bar still stands still. Show sets 1, and StartLoading cuts it to 0.1
    /// once the screen's pictures have been changed.
    /// </summary>
    private float mStartLoadingTick;
    private float m_NextRandomBackgroundTime;
    /// <summary>
    /// Starts above CircleInterval, so the first tick already makes a circle.
    /// </summary>
    private float m_NextNewCircle = 1;
    private int m_BackgroundIndex;
    private bool showProgressBar;

    public Image m_BackgroundImage = null!;
    public Image m_BackgroundImagePaper1 = null!;
    public Image m_BackgroundImagePaper2 = null!;
    public Image m_BackgroundImageIcon = null!;
    public List<Node> m_LoadComponents = [];
    public Text m_TextProgress = null!;
    public Image m_ProgressImage = null!;
    public int m_ProgressImage_Min = 98;
    public int m_ProgressImage_Max = 590;
    public List<LoadingImage> m_BackgroundSprite = [];
    public ZoUILangText m_TipsText = null!;
    public Node m_ProgressCircle = null!;
    public Node m_ProgressCircleParent = null!;
    public Node m_RoorAnimatorObject = null!;
    public Canvas m_CurrentCanvas = null!;

    protected override void Started()
    {
        // This node is the model that SpawnCircles copies, so it stays hidden and each copy is
        // switched on.
        m_ProgressCircle.SetActive(false);
        CurrencyBar.Instance?.Hide();
        m_Percent = 0;
        mStartLoadingTick = 0.5f;
        m_ProgressCircleParent.RemoveChildren();
    }

    protected override void Tick()
    {
        // Comes before the early return, so circles appear even while the bar is held.
        SpawnCircles();
        if (mStartLoadingTick > 0)
        {
            mStartLoadingTick -= Time.Delta;
            return;
        }

        // At 0.1 per second the target would reach its cap of 1 after ten seconds, even if the
        // load is still going on.
        m_targetPercent = MathF.Min(1, m_targetPercent + CreepPerSecond * Time.Delta);
        // Each tick covers twice the gap times the frame time, but at least 0.01, so the bar slows
        // near the target yet still arrives. At 0.02 seconds a gap of 1 gives a step of 0.04,
        // while a gap of 0.2 would give 0.008 and is raised to 0.01.
        if (m_Percent < m_targetPercent)
            SetPercent(Maths.MoveTowards(m_Percent, m_targetPercent, MathF.Max((m_targetPercent - m_Percent) * Time.Delta * 2, 0.01f)));
    }

    private void Show()
    {
        _showing++;
        m_RoorAnimatorObject.LocalScale = Vector3.Zero;
        m_CurrentCanvas.SortingOrder = SortingOrder;
        m_ProgressCircleParent.RemoveChildren();
        ChooseBackground();
        // Both values go to 0 together; otherwise the bar would run towards the 1 left by the last
        // Hide.
        SetPercent(m_targetPercent = 0);
        ShowProgressPartsLater();
        mStartLoadingTick = 1;
        Node.SetActive(true);
        m_BackgroundImagePaper1.GetComponent<ClipPlayer>()?.Play("paper1loading");
        m_BackgroundImagePaper2.GetComponent<ClipPlayer>()?.Play("paper2loading");

        string tip = ZoLanguageManager.Instance.GetLanString(Chance.Pick(m_TipsLanguageIdList));
        m_TipsText.SetText(tip);
        m_TipsText.Node.SetActive(tip != "");
        GetComponent<Animator>()?.SetTrigger("Show");
    }

    private void SpawnCircles()
    {
        m_NextNewCircle += Time.Delta;
        if (m_NextNewCircle <= CircleInterval)
            return;
        // Reset to 0 without carrying over the excess, so a long frame yields one circle and not a
        // burst.
        m_NextNewCircle = 0;
        var circle = m_ProgressCircle.Instantiate(m_ProgressCircleParent);
        circle.LocalPosition = Vector3.Zero;
        circle.SetActive(true);
        circle.Destroy(CircleLife);
    }

    private void SetPercent(float percent)
    {
        m_Percent = percent;
        // The cast cuts off decimals, so 0.999 shows 99% and only a full bar shows 100%.
        m_TextProgress.Value = $"{(int)(percent * 100)}%";
        // With the default limits, half progress gives a width of 344, midway between 98 and 590.
        m_ProgressImage.Node.SetWidth(Maths.Lerp(m_ProgressImage_Min, m_ProgressImage_Max, percent));
    }

    private void ChooseBackground()
    {
        // Showings that follow within BackgroundLife of the last draw keep the same background.
        if (Time.RealTime > m_NextRandomBackgroundTime)
        {
            m_BackgroundIndex = Chance.Range(0, m_BackgroundSprite.Count);
            m_NextRandomBackgroundTime = Time.RealTime + BackgroundLife;
        }

        // If the list has no entry at this index, for instance when it is empty, the pictures stay
        // as they are.
        if (m_BackgroundSprite.ElementAtOrDefault(m_BackgroundIndex) is not { } set)
            return;
        m_BackgroundImageIcon.Sprite = set.m_image;
        m_BackgroundImage.Sprite = set.m_background;
        m_BackgroundImagePaper1.Color = set.m_Paper1Color;
        m_BackgroundImagePaper2.Color = set.m_Paper2Color;
    }

    // A quick switch never shows a bar at all.
    private async void ShowProgressPartsLater()
    {
        showProgressBar = true;
        await ZoTask.Delay(500);
        // Checked again after the wait, since ShowProgressParts(false) may have cleared the flag
        // meanwhile.
        if (showProgressBar)
            ShowProgressParts(true);
    }

    private void ShowProgressParts(bool shown)
    {
        showProgressBar = shown;
        m_LoadComponents.ForEach(part => part.SetActive(shown));
    }
}
