namespace LadleLane.Game;

/// <summary>A part that is drawn just before or after its entity, whatever depth the entity gets.</summary>
public sealed class MapRendererLinkedEntity : Component
{
    /// <summary>Between −10 and −5, or 5 and 10: less than the step between two entities.</summary>
    [Authored] public float m_ZOffset;
}
