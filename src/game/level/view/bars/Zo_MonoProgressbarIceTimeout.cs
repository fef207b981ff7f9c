namespace LadleLane.Game;

/// <summary>The bar that fills until a cold food spoils, with a snowflake towards the end.</summary>
public sealed class Zo_MonoProgressbarIceTimeout : Zo_MonoProgressbarCooking
{
    [ZoUIObject("Ice")] public Node? m_Ice;

    public override Zo_MonoDevice_CookingProgressbar_Type Progressbar_Type => Zo_MonoDevice_CookingProgressbar_Type.Ice;

    public override void OnUpdate(float dt, float percent)
    {
        base.OnUpdate(dt, percent);
        m_Ice?.SetActive(percent >= WarningPercent);
    }
}
