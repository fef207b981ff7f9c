namespace LadleLane.Game;

/// <summary>A piece of the room's background, pinned behind every sorted sprite.</summary>
public sealed class MapRendererEntityBackground : Component
{
    public const float BackgroundZLayer = 8000;

    public void UpdateZ() => Node.Position = Node.Position.WithZ(BackgroundZLayer);

    protected override void Created() => UpdateZ();
}
