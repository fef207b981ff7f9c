namespace LadleLane.Game;

/// <summary>A food's own animation while it cooks.</summary>
public sealed class Zo_FoodAni : CookingClip
{
    protected override int SlackMilliseconds => 33;
}
