/*
 * Draws one ladder step as its level number and exactly one of three icons. Init binds the nodes;
 * OnUpdateUI then sets number and look without motion, while the PlayAni methods change the look
 * along with a scale clip. Both paths end in SetLook, which keeps m_ItemEnum in step with the
 * visible icon.
 */
using static LadleLane.Game.Zo_Popup_ActProgressItemEnum;

namespace LadleLane.Game;

/// <summary>One numbered step of a ladder.</summary>
public sealed class Zo_Popup_ActProgressItem : ZoUIComponent
{
    [ZoUIObject("")] private Animator m_Animator = null!;
    [ZoUIObject("Text")] private ZoUILangText m_Text = null!;
    [ZoUIObject("IconY")] private Node m_IconY = null!;
    [ZoUIObject("IconGray")] private Node m_IconGray = null!;
    [ZoUIObject("IconGreen")] private Node m_IconGreen = null!;

    public Zo_Popup_ActProgressItemEnum m_ItemEnum { get; private set; }

    public void Init() => AssignNodes();

    public void OnUpdateUI(int lv, int shipLv)
    {
        m_Text.SetText($"{lv}");
        // With shipLv 7, step 6 turns green, step 7 yellow and step 8 gray.
        SetLook(lv < shipLv ? Green : lv == shipLv ? Yellow : Gray);
    }

    public void PlayAniToGreen() => TurnTo(Green);

    public void PlayAniToYellow() => TurnTo(Yellow);

    public void PlayAniToGray() => TurnTo(Gray);

    private void TurnTo(Zo_Popup_ActProgressItemEnum look)
    {
        m_Animator.Play("yacht_itemscale", 0);
        SetLook(look);
    }

    private void SetLook(Zo_Popup_ActProgressItemEnum look)
    {
        m_ItemEnum = look;
        m_IconGreen.SetActive(look == Green);
        m_IconY.SetActive(look == Yellow);
        m_IconGray.SetActive(look == Gray);
    }
}
