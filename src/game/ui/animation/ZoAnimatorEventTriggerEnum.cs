namespace LadleLane.Game;

/// <summary>Selects one of the callbacks of a <see cref="ZoAnimatorEventTrigger"/>.</summary>
public enum ZoAnimatorEventTriggerEnum
{
    Trigger_1 = 1,
    Trigger_2 = 2,
    Trigger_3 = 3,
}
