namespace LadleLane.Game;

/// <summary>The body of a tip bubble, which takes a text and pops in.</summary>
public class Popup_LevelTipsAni : Component
{
    private ZoUILangText? m_Text;

    public void Show(int lanId, params object?[] args)
    {
        m_Text ??= GetComponentInChildren<ZoUILangText>(true);
        m_Text?.SetTextId(lanId, args);
        Layout.Rebuild(Node);
        GetComponentInChildren<Animator>(true)?.Play("GiftTips_in");
    }
}
