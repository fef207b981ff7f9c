/*
 * Turns a watched video into a booster and shows it. The button hands over the level through
 * SetConfig and calls Show when the reward arrives; Show draws and stores the booster, then starts
 * Reveal. Reveal plays the entrance, during which an animation event can swap the icon, sends a
 * copy to the booster row, hides the popup and has the button check its offer again.
 */
namespace LadleLane.Game;

/// <summary>Draws the booster that a video has earned, shuffles its icon and sends it to the play button.</summary>
public class Zo_Popup_VideoBufItem : ZoUIComponent
{
    public const string RevealState = "addranditem_in";

    private const int BoosterSeconds = 30;

    [ZoUIObject("")] private Zo_PopSprites m_PopSprites = null!;
    [ZoUIObject("Bg/video/ani")] private Animator m_Animation = null!;
    [ZoUIObject("Bg/video/ani")] private AnimationEventHandler m_AnimationTrigger = null!;
    [ZoUIObject("Bg/video/ani/icon")] private Image m_icon = null!;

    private Zo_Level_VideoBufItem m_VideoBufItem = null!;
    private Zo_Level_VideoBufItemBtn m_VideoBufItemBtn = null!;
    private int m_World, m_Dazized, m_Level;
    private LevelType m_LevelType;
    /// <summary>
    /// Set by Show before Reveal starts, since the animation event and the flight both read it;
    /// below 1 means that nothing was drawn.
    /// </summary>
    private int m_RandomItem;

    public void Init(Zo_Level_VideoBufItem videoBufItem, Zo_Level_VideoBufItemBtn videlBtn)
    {
        // Fills the node fields, so it must run before the animation trigger is used.
        AssignNodes();
        m_VideoBufItem = videoBufItem;
        m_VideoBufItemBtn = videlBtn;
        m_AnimationTrigger.EventDelegate = OnAnimationTrigger;
        Node.SetActive(false);
    }

    public void SetConfig(int world, int kitchen, int level, LevelType lt) =>
        (m_World, m_Dazized, m_Level, m_LevelType) = (world, kitchen, level, lt);

    /// <summary>The booster is the player's from here on, whether or not the popup stays open for the reveal.</summary>
    public void Show()
    {
        var grants = Zo_FightUserData.Instance;
        m_RandomItem = grants.OnRandomItem(m_World, m_Dazized, m_Level, m_LevelType);
        if (m_RandomItem > 0)
        {
            grants.AddUserFightLevelItem(m_LevelType, m_World, m_Dazized, m_Level, m_RandomItem, BoosterSeconds);
            VideoOfferReport.Booster.Watched();
        }
        else
        {
            ZoDebug.LogWarning("Zo_Popup_VideoBufItem.Show: m_RandomItem < 1");
        }

        // The popup may be gone by the time the reward arrives; the booster is stored by then, and
        // only the reveal is left out.
        if (this.IsAlive())
        {
            // The entrance starts with this other icon; OnAnimationTrigger replaces it with the
            // one drawn.
            ShowIconOf(grants.RandomItemBeforeShuffle());
            Reveal().Forget();
        }
    }

    private async Task Reveal()
    {
        Node.SetActive(true);
        await m_Animation.PlayAsync(RevealState);
        if (m_RandomItem < 1)
            ZoDebug.LogWarning("Zo_Popup_VideoBufItem.OnAnimationStart: m_RandomItem < 1");
        else
            m_VideoBufItem.ShowNewBufItenAnimation(m_RandomItem, m_icon.Node);
        m_Animation.Play("addranditem_out");
        Node.SetActive(false);
        // The grant may have changed whether another video can be offered for this level.
        m_VideoBufItemBtn.Refresh();
    }

    private void OnAnimationTrigger() => ShowIconOf(m_RandomItem);

    private void ShowIconOf(int item) => m_icon.Sprite = m_PopSprites.GetSpriteByName($"{Zo_FightUserData.GetItemIconId(item)}");
}
