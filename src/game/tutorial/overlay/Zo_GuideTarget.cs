namespace LadleLane.Game;

/// <summary>Marks a child of the tutorial mask as a hole.</summary>
public sealed class Zo_GuideTarget : Component
{
    public Zo_GuideTargetType m_Type;
}
