namespace LadleLane.Game;

/// <summary>The bar that fills while a food cooks.</summary>
public class Zo_MonoProgressbarCooking : Zo_MonoProgressbar
{
    [ZoUIObject("BarImage")] public Image? m_BarImage;

    public override Zo_MonoDevice_CookingProgressbar_Type Progressbar_Type => Zo_MonoDevice_CookingProgressbar_Type.Cooking;

    public override void OnUpdate(float dt, float percent) => m_BarImage?.FillAmount = percent / 100;
}
