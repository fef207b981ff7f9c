namespace LadleLane.Game;

/// <summary>The cooked pancake goes onto a plate.</summary>
public sealed class Zo_Guide_30() : FoodStep(30, TaughtFood.Pancake)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_40>(resume: true);
}
