namespace LadleLane.Game;

/// <summary>The badge over a food that the super cooker keeps from burning.</summary>
public sealed class Zo_MonoProgressbarUseItem : Zo_MonoProgressbar
{
    public override Zo_MonoDevice_CookingProgressbar_Type Progressbar_Type => Zo_MonoDevice_CookingProgressbar_Type.UsingItem;
}
