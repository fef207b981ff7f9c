/*
 * Forwards the tap to the tomato burger's device, then starts Zo_Guide_500.
 */
namespace LadleLane.Game;

/// <summary>The burger is served.</summary>
public sealed class Zo_Guide_490() : FoodStep(490, TaughtFood.TomatoBurger)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_500>();
}
