namespace LadleLane.Game;

/// <summary>Marks a child of the tutorial mask as a hole, and remembers what it was cut for.</summary>
public sealed class Zo_GuideTarget : Component
{
    public Zo_GuideTargetType m_Type;

    /// <summary>The object the hole shows, the size it was given and how the object was scaled then.</summary>
    internal (Node Source, bool AutoSize, float Width, float Height, Vector2 Scale)? Cut;
}
