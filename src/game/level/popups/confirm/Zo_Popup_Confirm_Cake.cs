/*
 * Fills the give-up confirmation of the cake streak. OnUpdateUI reads the phase and the wins,
 * picks one reward row as the measure and sets the height the bar starts from. OnUpdateDialog then
 * lowers that height on each update until it reaches zero. The two share m_CurrentHeight and
 * m_PlayHeightAni, so another OnUpdateUI fills the bar and starts the fall again.
 */
namespace LadleLane.Game;

/// <summary>Shows the cake streak's bar falling past the gifts of its phase.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_Cake : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_WinStreakCake/fight/Prefab/popup_Confirm_Cake.prefab";

    private const int GiftsPerPhase = 3;

    // The bar's height at the first, second and third reward of a phase. The bar falls by the second height each second.
    private readonly float m_Height1 = 116, m_Height2 = 268, m_Height3 = 424;

    [ZoUIObject("")] private Zo_Popup_SpriteAssets m_Assets = null!;
    [ZoUIObject("Bg/content/bar/slider_content/Slider/FillArea")] private Node m_ProgressArea = null!;
    [ZoUIObject("Bg/content/bar/gift_1")] private Image m_gift_1 = null!;
    [ZoUIObject("Bg/content/bar/gift_2")] private Image m_gift_2 = null!;
    [ZoUIObject("Bg/content/bar/gift_3")] private Image m_gift_3 = null!;
    [ZoUIObject("Bg/content/bar/gift_1/tick")] private Node m_tick1 = null!;
    [ZoUIObject("Bg/content/bar/gift_2/tick")] private Node m_tick2 = null!;
    [ZoUIObject("Bg/content/bar/gift_3/tick")] private Node m_tick3 = null!;
    [ZoUIObject("Bg/content/bar/num_1")] private Text m_num_1 = null!;
    [ZoUIObject("Bg/content/bar/num_2")] private Text m_num_2 = null!;
    [ZoUIObject("Bg/content/bar/num_3")] private Text m_num_3 = null!;
    [ZoUIObject("Bg/content/timeLimited/time_text")] private ZoUILangText m_time_text = null!;

    /// <summary>The last reward of the phase that the streak has reached, or its first.</summary>
    private WinStreakConfig? m_WinConfig;

    private float m_CurrentHeight;
    private bool m_PlayHeightAni;

    public override void OnUpdateDialog(float dt)
    {
        m_time_text.SetText(m_ActConfig is null ? "" : Zo_ActFightDrop.TimeLeft(m_ActConfig));
        if (m_PlayHeightAni)
        {
            // The fall depends on time, not on frames: from the full 424 at 268 a second it takes
            // about 1.6 seconds. An overshoot is set to exactly 0, which also ends the animation.
            m_CurrentHeight -= m_Height2 * dt;
            if (m_CurrentHeight <= 0)
                (m_CurrentHeight, m_PlayHeightAni) = (0, false);
        }
        m_ProgressArea.SetHeight(m_CurrentHeight);
    }

    protected override void OnUpdateUI()
    {
        var (phase, wins) = LevelStreak.Cake.Now;
        var rows = WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake).Take(GiftsPerPhase).ToList();
        if (rows.Count == 0)
        {
            ZoDebug.LogError("叠蛋糕活动配置数据为空");
            return;
        }

        // FindLastIndex gives -1 while no reward is reached, and Max turns that into the first
        // row. The rows must be in rising order of level for the last match to be the highest one.
        int reached = Math.Max(0, rows.FindLastIndex(row => row.level <= wins));
        m_WinConfig = rows[reached];
        float height = reached switch { 0 => m_Height1, 1 => m_Height2, _ => m_Height3 };
        // The height grows in proportion to the wins, measured at the chosen row. If that is the
        // first row with level 3, 1 win gives 116 * 1 / 3, about 38.7, and 4 wins about 154.7. The
        // cap keeps wins beyond the third reward at 424.
        m_CurrentHeight = Math.Min(height * wins / m_WinConfig.level, m_Height3);
        m_PlayHeightAni = m_CurrentHeight > 0;

        (Image Gift, Node Tick, Text Num)[] slots = [(m_gift_1, m_tick1, m_num_1), (m_gift_2, m_tick2, m_num_2), (m_gift_3, m_tick3, m_num_3)];
        for (int n = 0; n < rows.Count; n++)
        {
            var (gift, tick, num) = slots[n];
            // Gift sprites are numbered on through the phases: the first gift of phase 2 is (2 -
            // 1) * 3 + 0 + 1, so gift4. If no sprite is found, the present one stays.
            gift.Sprite = m_Assets.GetSpriteByName($"gift{(phase - 1) * GiftsPerPhase + n + 1}") ?? gift.Sprite;
            tick.SetActive(rows[n].IsAwardObtained());
            num.Value = $"{rows[n].level}";
        }
        // A step of zero draws the starting height and the time left at once, without lowering the
        // bar.
        OnUpdateDialog(0);
    }
}
