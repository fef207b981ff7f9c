/*
 * Fills one bubble's speaker, text and portrait from a story row and plays the entry animation for
 * its side.
 */
namespace LadleLane.Game;

/// <summary>One speech bubble of the story, with its speaker's portrait.</summary>
public sealed class Zo_FightStoryItem : Component
{
    [ZoUIObject("bg")] public Node? m_bg;
    [ZoUIObject("icon")] public Image? m_icon;
    [ZoUIObject("bg/Title")] public ZoUILangText? m_Title;
    [ZoUIObject("bg/Text")] public ZoUILangText? m_Text;
    [ZoUIObject("")] public Animator? m_Animator;

    /// <summary>
    /// Call it before PlayLeft or PlayRight, because it binds m_Animator. A hid of 12 looks up the
    /// sprite "12".
    /// </summary>
    public void Init(CD2_2 cfg, Zo_PopSprites assets)
    {
        ZoUIObject.BindNode(this, Node);
        m_Title?.SetTextOrId(cfg.rid);
        m_Text?.SetTextOrId(cfg.sid);
        m_icon?.Sprite = assets.GetSpriteByName($"{cfg.hid}");
    }

    public void PlayLeft() => m_Animator?.Play("left");

    public void PlayRight() => m_Animator?.Play("right");
}
