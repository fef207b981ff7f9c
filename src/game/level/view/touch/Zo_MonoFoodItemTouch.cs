namespace LadleLane.Game;

/// <summary>The part of a food's look that takes taps.</summary>
public sealed class Zo_MonoFoodItemTouch : Zo_FightTouchObject;
