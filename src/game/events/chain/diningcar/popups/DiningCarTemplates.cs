namespace LadleLane.Game;

/// <summary>Where the dining car's templates lie.</summary>
public static class DiningCarTemplates
{
    public const string Fight = "Assets/Dazized/Act_DiningCar/fight/Prefab/";
    public const string Map = "Assets/Dazized/Act_DiningCar/map/Prefab/";
}
