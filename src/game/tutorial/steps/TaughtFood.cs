namespace LadleLane.Game;

/// <summary>The foods of the pancake cafe and the burger diner that tutorials point at.</summary>
internal static class TaughtFood
{
    public const int Coffee = 4010, Pancake = 4030, BurntPancake = 4040, PlatedPancake = 4050, CreamPancake = 4120;
    public const int Cola = 4010, RawPatty = 4040, Patty = 4041, PlainBurger = 4045, TomatoBurger = 4047;
}
