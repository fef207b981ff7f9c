namespace LadleLane.Game;

/// <summary>The cream pancake is served.</summary>
public sealed class Zo_Guide_100() : FoodStep(100, TaughtFood.CreamPancake)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_110>();
}
