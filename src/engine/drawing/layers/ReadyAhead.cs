namespace LadleLane.Engine;

/// <summary>
/// Behind a loading screen, asks each frame for the pictures of the sprites at and below its node that lie out of sight
/// but within half a view of the screen's edges (the map's ground beyond them), at the scale they will be drawn at, so
/// that the first drag over them makes and uploads nothing. A <see cref="CachedLayer"/> does the same for its own.
/// </summary>
public sealed class ReadyAhead : Component
{
    /// <summary>How far past the view's edges, in views, the pictures readied reach.</summary>
    private const float Reach = 0.5f;

    /// <summary>The sprites under its node, gathered anew each frame into the same list.</summary>
    private readonly List<SpriteRenderer> _sprites = [];

    protected override void LateTick()
    {
        if (!RasterCache.IsChanging || Camera.For(Node) is not { } camera)
            return;

        _sprites.Clear();
        Node.CollectComponents(_sprites, includeInactive: false);
        foreach (var renderer in _sprites)
        {
            if (renderer.IsEnabled)
                Near(renderer, camera);
        }
    }

    /// <summary>Asks for the renderer's picture when it lies within reach of the camera's view.</summary>
    internal static void Near(SpriteRenderer renderer, Camera camera)
    {
        if (renderer.Sprite is not { } sprite)
            return;

        var centre = camera.Node.Position.XY();
        var reach = new Vector2(camera.Size * camera.Aspect, camera.Size) * (1 + 2 * Reach);
        var bounds = renderer.Bounds;
        var away = Vector2.Abs(bounds.Center.XY() - centre) - bounds.Extents.XY();
        if (away.X <= reach.X && away.Y <= reach.Y)
            RasterCache.ReadyAhead(sprite.Picture, renderer.PictureScale(camera));
    }
}
