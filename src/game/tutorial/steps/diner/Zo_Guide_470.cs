namespace LadleLane.Game;

/// <summary>The cooked patty goes onto a bun.</summary>
public sealed class Zo_Guide_470() : FoodStep(470, TaughtFood.Patty)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_475>();
}
