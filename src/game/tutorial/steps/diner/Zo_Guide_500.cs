namespace LadleLane.Game;

/// <summary>The cola completes the order.</summary>
public sealed class Zo_Guide_500() : FoodStep(500, TaughtFood.Cola)
{
    public override void OnNext(Zo_Guide guide)
    {
        Tap();
        Finish();
    }
}
