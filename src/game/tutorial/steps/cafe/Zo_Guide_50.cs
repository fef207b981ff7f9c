namespace LadleLane.Game;

/// <summary>The coffee completes the first order.</summary>
public sealed class Zo_Guide_50() : FoodStep(50, TaughtFood.Coffee)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_60>();
}
