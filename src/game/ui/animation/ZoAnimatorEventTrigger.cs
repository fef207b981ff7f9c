/*
 * Relays three named clip events to replaceable callbacks, which awaiting code installs by enum
 * value.
 */
namespace LadleLane.Game;

/// <summary>Forwards the clip events "OnTrigger_1" to "OnTrigger_3" to three callbacks.</summary>
public sealed class ZoAnimatorEventTrigger : Component
{
    public Action? Event1;
    public Action? Event2;
    public Action? Event3;

    public void OnTrigger_1() => Event1?.Invoke();

    public void OnTrigger_2() => Event2?.Invoke();

    public void OnTrigger_3() => Event3?.Invoke();

    /// <summary>
    /// The switch yields the callback it stored, so a known value gives true; any other stores
    /// nothing and gives false.
    /// </summary>
    internal bool TrySetCallback(ZoAnimatorEventTriggerEnum which, Action callback) => which switch
    {
        ZoAnimatorEventTriggerEnum.Trigger_1 => Event1 = callback,
        ZoAnimatorEventTriggerEnum.Trigger_2 => Event2 = callback,
        ZoAnimatorEventTriggerEnum.Trigger_3 => Event3 = callback,
        _ => null,
    } is not null;
}
