/*
 * Supplies the shared second-chance offer with the burnt-food reason, its text and tutorial 750.
 */
namespace LadleLane.Game;

/// <summary>The second chance after food has burnt.</summary>
[Template(Address)]
public sealed class Zo_Popup_Condition_Overcooked() : Zo_Popup_Condition(Mishap.Burnt, ReasonText)
{
    private const int ReasonText = 9709512;

    /// <summary>
    /// Both checks must hold. If either fails, the base class marks the condition as triggered and
    /// the player pays as usual.
    /// </summary>
    protected override bool IsTaught => Zo_FightGuide_Condition1.OnCheckGuideConditionItemFree() && Zo_Guide_750.OnCheckEnable();

    public static Task<Zo_Popup_Condition_Overcooked?> Show(Action<int, bool> useItemCallback, Action giveupCallback) =>
        Open<Zo_Popup_Condition_Overcooked>(Address, useItemCallback, giveupCallback);

    protected override void Teach() => Zo_Guide_750.OnCheck(this);
}
