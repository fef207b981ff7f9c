/*
 * Supplies the shared second-chance offer with the thrown-away reason, its text and tutorial 720.
 */
namespace LadleLane.Game;

/// <summary>The second chance after food was thrown away.</summary>
[Template(Address)]
public sealed class Zo_Popup_Condition_Trashed() : Zo_Popup_Condition(Mishap.Trashed, ReasonText)
{
    private const int ReasonText = 9709513;

    protected override bool IsTaught => Zo_FightGuide_Condition1.OnCheckGuideConditionItemFree() && Zo_Guide_720.OnCheckEnable();

    public static Task<Zo_Popup_Condition_Trashed?> Show(Action<int, bool> useItemCallback, Action giveupCallback) =>
        Open<Zo_Popup_Condition_Trashed>(Address, useItemCallback, giveupCallback);

    /// <summary>
    /// Called by the base class only after the popup is shown and IsTaught still holds, so it needs
    /// no check here.
    /// </summary>
    protected override void Teach() => Zo_Guide_720.OnCheck(this);
}
