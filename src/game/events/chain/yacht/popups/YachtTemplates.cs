/*
 * Holds folder prefixes; each ends in a slash because prefab names are appended directly.
 */
namespace LadleLane.Game;

/// <summary>Where the yacht's templates lie.</summary>
public static class YachtTemplates
{
    public const string Fight = "Assets/Dazized/Act_YachtActivity/fight/Prefab/";
    public const string Map = "Assets/Dazized/Act_YachtActivity/map/Prefab/";
}
