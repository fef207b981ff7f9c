/*
 * Forwards the tap to the cream device, then starts Zo_Guide_100.
 */
namespace LadleLane.Game;

/// <summary>The first topping: cream.</summary>
public sealed class Zo_Guide_90() : SlotStep(90, TaughtDevice.Cream)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_100>();
}
