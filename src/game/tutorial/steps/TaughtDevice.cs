namespace LadleLane.Game;

/// <summary>The devices of the pancake cafe and the burger diner that tutorials point at.</summary>
internal static class TaughtDevice
{
    public const int Drinks = 3010, Griddle = 3020, Batter = 3040, Cream = 3070;
    public const int Patties = 3100, Tomatoes = 3110;
}
