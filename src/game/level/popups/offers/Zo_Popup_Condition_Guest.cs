/*
 * Supplies the shared second-chance offer with the angry-customer reason, its text and tutorial
 * 780.
 */
namespace LadleLane.Game;

/// <summary>The second chance after a customer has left angry.</summary>
[Template(Address)]
public sealed class Zo_Popup_Condition_Guest() : Zo_Popup_Condition(Mishap.Angry, ReasonText)
{
    private const int ReasonText = 9709511;

    /// <summary>
    /// The base class asks this at the start, to make the continue free, and again once shown,
    /// before it calls Teach.
    /// </summary>
    protected override bool IsTaught => Zo_FightGuide_Condition1.OnCheckGuideConditionItemFree() && Zo_Guide_780.OnCheckEnable();

    public static Task<Zo_Popup_Condition_Guest?> Show(Action<int, bool> useItemCallback, Action giveupCallback) =>
        Open<Zo_Popup_Condition_Guest>(Address, useItemCallback, giveupCallback);

    protected override void Teach() => Zo_Guide_780.OnCheck(this);
}
