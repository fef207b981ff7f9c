namespace LadleLane.Game;

/// <summary>The pancake for the cream goes onto a plate. Its row has the id 82.</summary>
public sealed class Zo_Guide_81() : FoodStep(82, TaughtFood.Pancake)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_90>();
}
