namespace LadleLane.Game;

/// <summary>A finished dish is thrown away too.</summary>
public sealed class Zo_Guide_280() : FoodStep(280, TaughtFood.CreamPancake)
{
    protected override bool WantsDoubleTap => true;
}
