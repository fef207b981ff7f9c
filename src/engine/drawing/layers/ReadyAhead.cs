namespace LadleLane.Engine;

/// <summary>
/// Behind a loading screen, asks each frame for the pictures of the sprites at and below its node that lie out of sight
/// but within half a view of the screen's edges (the map's ground beyond them), at the scale they will be drawn at, so
/// that the first drag over them makes and uploads nothing. A <see cref="CachedLayer"/> does the same for its own.
/// </summary>
public sealed class ReadyAhead : Component
{
    /// <summary>How far past the view's edges, in views, the pictures readied reach by default.</summary>
    private const float HalfView = 0.5f;

    /// <summary>
    /// How far past the view's side and its top and bottom edges, in views, the pictures readied reach. Along an axis
    /// that the camera cannot move on (the map scrolls only sideways), none: what lies beyond is never dragged into view.
    /// </summary>
    [Authored] public Vector2 Reach { get; set; } = new(HalfView);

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
                Near(renderer, camera, Reach);
        }
    }

    /// <summary>Asks for the renderer's picture when it lies within reach of the camera's view, half a view unless told.</summary>
    internal static void Near(SpriteRenderer renderer, Camera camera, Vector2? views = null)
    {
        if (renderer.Sprite is not { } sprite)
            return;

        var centre = camera.Node.Position.XY();
        var reach = new Vector2(camera.Size * camera.Aspect, camera.Size) * (Vector2.One + 2 * (views ?? new Vector2(HalfView)));
        var bounds = renderer.Bounds;
        var away = Vector2.Abs(bounds.Center.XY() - centre) - bounds.Extents.XY();
        if (away.X <= reach.X && away.Y <= reach.Y)
            RasterCache.ReadyAhead(sprite.Picture, renderer.PictureScale(camera));
    }
}
