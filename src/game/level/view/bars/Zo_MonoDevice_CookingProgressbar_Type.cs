namespace LadleLane.Game;

/// <summary>The kinds of bar over a slot: cooking, burning, freezing, and held by the super cooker.</summary>
public enum Zo_MonoDevice_CookingProgressbar_Type
{
    Cooking = 0,
    Normal = 11,
    Ice = 12,
    UsingItem = 21,
}
