namespace LadleLane.Game;

/// <summary>Where a slot's bars appear, and which one warns that its food is about to spoil.</summary>
public sealed class Zo_MonoDevice_CookingProgressbar : Component
{
    public Zo_MonoDevice_CookingProgressbar_Type PType = Zo_MonoDevice_CookingProgressbar_Type.Normal;
}
