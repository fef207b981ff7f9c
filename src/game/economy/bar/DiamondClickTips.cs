namespace LadleLane.Game;

/// <summary>The hint on the diamond group, shown in each run until the player first taps it.</summary>
public class DiamondClickTips : Component
{
    public static bool NeedShowTips { get; set; } = true;
}
