/*
 * Holds the marks in slot order, so that a slot's index in Zo_Com_ItemProp also picks its mark;
 * Init binds them and has to run before Tips is read.
 */
namespace LadleLane.Game;

/// <summary>The recommendation marks of the four booster slots.</summary>
public class Zo_Com_ItemTipGroup : ZoUIComponent
{
    [ZoUIObject("r1")] private Zo_Com_ItemTip m_Item1Tip = null!;
    [ZoUIObject("r2")] private Zo_Com_ItemTip m_Item2Tip = null!;
    [ZoUIObject("r3")] private Zo_Com_ItemTip m_Item3Tip = null!;
    [ZoUIObject("r4")] private Zo_Com_ItemTip m_Item4Tip = null!;

    public List<Zo_Com_ItemTip> Tips => [m_Item1Tip, m_Item2Tip, m_Item3Tip, m_Item4Tip];

    public void Init() => AssignNodes();

    public void HideAll() => Tips.ForEach(tip => tip.Show(false));
}
