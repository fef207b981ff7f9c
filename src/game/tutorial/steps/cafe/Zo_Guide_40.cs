namespace LadleLane.Game;

/// <summary>The first pancake is served.</summary>
public sealed class Zo_Guide_40() : FoodStep(40, TaughtFood.PlatedPancake)
{
    protected override int LeadIn => 100;

    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_50>();
}
