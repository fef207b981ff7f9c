namespace LadleLane.Engine;

/// <summary>A graphic or hit area found under a screen point.</summary>
public readonly record struct RaycastHit(Component Target, Camera Camera, Vector2 ScreenPosition, Vector3 WorldPosition)
{
    public Node Node => Target.Node;

    /// <summary>True for a graphic, false for a hit area.</summary>
    public bool IsUi => Target is Graphic;
}
