namespace LadleLane.Game;

/// <summary>The bar that fills until a food burns, with a flame towards the end.</summary>
public sealed class Zo_MonoProgressbarNormalTimeout : Zo_MonoProgressbarCooking
{
    [ZoUIObject("Fire")] public Node? m_Fire;

    public override Zo_MonoDevice_CookingProgressbar_Type Progressbar_Type => Zo_MonoDevice_CookingProgressbar_Type.Normal;

    public override void OnUpdate(float dt, float percent)
    {
        base.OnUpdate(dt, percent);
        m_Fire?.SetActive(percent >= WarningPercent);
    }
}
