namespace LadleLane.Game;

// Framing a place between the side panels that stand over the map.
public partial class ZoCameraController
{
    /// <summary>Screen pixels kept between what is framed and a panel or the edge of the screen.</summary>
    private const float FrameMarginPixels = 24;

    /// <summary>
    /// What the game last put the view on: it must be clear of the panels over the map. Any other move of the camera, by
    /// the game or by the player, leaves it behind.
    /// </summary>
    public IReadOnlyList<Node> Framed { get; protected set; } = [];

    /// <summary>
    /// Places the camera at once, or glides it, so that the place stands in the middle of the part of the screen that
    /// the columns leave free, with its signs beside it when both fit, and the signs of other kitchens clear of the
    /// columns (see <see cref="MapFraming"/>).
    /// </summary>
    /// <param name="columns">The screen pixels that panels cover at the left and at the right edge.</param>
    /// <param name="others">The signs of the other kitchens, each kitchen's together.</param>
    public void Frame(Node place, IReadOnlyList<Node> signs, (float Left, float Right) columns, bool glide, Action? arrived = null,
        IReadOnlyList<IReadOnlyList<Node>>? others = null)
    {
        if (!m_CachedCamera.IsAlive() || SpanOf(m_CachedCamera, [place]) is not { } drawn)
        {
            Framed = [];
            return;
        }

        var camera = m_CachedCamera;
        float WorldX(float screenX) => camera.ScreenToWorld(new Vector2(screenX, 0)).X - camera.Node.Position.X;
        var free = new MapSpan(WorldX(columns.Left), WorldX(camera.PixelSize.X - columns.Right));
        float margin = WorldX(camera.PixelSize.X / 2 + FrameMarginPixels);
        var board = signs.Count > 0 ? SpanOf(camera, signs) : null;
        var view = new MapView(free, new MapSpan(WorldX(0), WorldX(camera.PixelSize.X)), new MapSpan(leftBound, Math.Max(leftBound, rightBound)));
        var kitchens = (others ?? []).Select(nodes => SpanOf(camera, nodes)).OfType<MapSpan>().ToList();
        var (x, signsFramed) = MapFraming.CameraX(drawn, board, kitchens, view, margin);
        if (glide)
        {
            MoveToLocation(x, 0, 0, arrived);
        }
        else
        {
            var at = ClampToBounds(new Vector2(x, 0));
            SetCameraPosition(at.X, at.Y, camera.Node.Position.Z);
        }

        Framed = signsFramed ? [place, .. signs] : [place];
    }

    /// <summary>Where on the map's horizontal axis the pictures and texts under the nodes are drawn, in world units.</summary>
    private static MapSpan? SpanOf(Camera camera, IEnumerable<Node> nodes)
    {
        MapSpan? span = null;
        foreach (var node in nodes)
        {
            var drawn = node.GetComponentsInChildren<SpriteRenderer>().Select(renderer => renderer.Node)
                .Concat(node.GetComponentsInChildren<Graphic>().Select(graphic => graphic.Node));
            foreach (var part in drawn)
            {
                var rect = part.ScreenRect();
                var piece = new MapSpan(camera.ScreenToWorld(new Vector2(rect.XMin, 0)).X, camera.ScreenToWorld(new Vector2(rect.XMax, 0)).X);
                span = span is { } known ? MapSpan.Around(known, piece) : piece;
            }
        }

        return span;
    }
}
