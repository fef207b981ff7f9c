namespace LadleLane.Generate;

/// <summary>The looping effects of the level template that a food can wear.</summary>
internal static class FoodEffect
{
    public const string Sizzle = "eff_sizzle", Steam = "eff_steam", Smoke = "eff_smoke", Frost = "eff_frost";
}
