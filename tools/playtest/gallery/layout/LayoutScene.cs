using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Lists what the screen shows, back to front, in the order and with the masks that drawing it uses.</summary>
internal static class LayoutScene
{
    /// <summary>Fainter graphics are fading in or out, or are meant to be barely seen.</summary>
    private const float LeastAlpha = 0.3f;

    /// <summary>A graphic at least this strong hides what lies behind it.</summary>
    private const float Opaque = 0.95f;

    /// <param name="focus">A node of a dragged map to judge as though its camera had been put on it.</param>
    public static List<LayoutPiece> Gather(Node? focus = null)
    {
        var pieces = new List<LayoutPiece>();
        var list = new DrawList(listsSprites: true);
        list.Gather();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var camera in Camera.InOrder.Where(camera => camera.Target is null))
        {
            // A map that the player drags is a scroll view of its own, except for what its camera was last put on.
            var map = camera.Node.GetComponent<ZoCameraController>();
            IReadOnlyList<Node> framed = [.. map?.Framed ?? [], .. focus is null ? [] : new[] { focus }];
            var signposts = map is { Framed.Count: > 0 } ? KitchenSigns() : [];
            new Walk(pieces, list, null, 1, screen, null, null, false, false, Dragged: map != null, Framed: false, Signpost: false)
                { Edges = map is null ? MapEdges.None : LayoutFigures.FixedEdges(map, camera), Room = map is EventMapCamera }
                .VisitSeenBy(camera, framed, signposts);
        }

        return pieces;
    }

    /// <summary>The signs, key counters and buttons of the kitchens that the map shows.</summary>
    private static List<Node> KitchenSigns() =>
        [.. ZoGameUtil.GetComponentsInScene<MapDazizedItem>(false).Where(kitchen => kitchen.Node.ActiveInHierarchy).SelectMany(kitchen => kitchen.Signs)];

    /// <summary>What a node inherits from the canvas and the nodes above it.</summary>
    private readonly record struct Walk(
        List<LayoutPiece> Pieces, DrawList Drawn, Canvas? Owner, float Alpha, Rect Clip, Node? ClippedBy, LaysOver? Over, bool IsHeading, bool Scrolls, bool Dragged,
        bool Framed, bool Signpost)
    {
        /// <summary>The texture of a camera that this walk sees through, and where on the screen it is shown; null for the screen itself.</summary>
        public FilmFrame? Film { get; init; }

        /// <summary>The window's edges past which the map that this walk sees does not scroll.</summary>
        public MapEdges Edges { get; init; }

        /// <summary>The map is an event's room, whose view the game composes, rather than the land that the world map's panels stand over.</summary>
        public bool Room { get; init; }

        /// <summary>What the camera sees, back to front, walked with what this walk inherits.</summary>
        public void VisitSeenBy(Camera camera, IReadOnlyList<Node> framed, List<Node> signposts)
        {
            float cameraZ = camera.Node.Position.Z;
            foreach (var entry in Drawn.Entries)
            {
                if (entry.Context.Alpha <= 0 || !entry.IsSeenBy(camera, cameraZ))
                    continue;
                var node = (entry.Item as Component)?.Node;
                var walk = this with
                {
                    Owner = entry.Item as Canvas, Alpha = Alpha * entry.Context.Alpha,
                    Framed = node != null && framed.Any(node.IsChildOf), Signpost = node != null && signposts.Any(node.IsChildOf),
                };
                if (entry.Item is Canvas canvas)
                    walk.Visit(canvas.Node);
                else if (entry.Item is SpriteRenderer sprite && sprite.Color.A * walk.Alpha >= LeastAlpha)
                    (walk with { Over = sprite.Node.GetComponentInParent<LaysOver>(), IsHeading = sprite.Node.GetComponentInParent<Heading>() != null }).Add(sprite.Node, sprite.Node.ScreenRect(), sprite.Color.A, sprite.Sprite,
                        sprite.Sprite is { } drawn ? LayoutInk.Of(sprite.Node, sprite.LocalRect, drawn) : null, sprite.LocalRect);
            }
        }

        public void Visit(Node node)
        {
            if (!node.ActiveSelf)
                return;
            var walk = this;
            Graphic? graphic = null;
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Canvas canvas when canvas != Owner && (canvas.OverrideSorting || !canvas.IsEnabled):
                        return;
                    case { IsEnabled: false }:
                        break;
                    case Graphic found:
                        graphic = found;
                        break;
                    case CanvasGroup group:
                        walk = walk with { Alpha = walk.Alpha * group.Alpha };
                        break;
                    case LaysOver over:
                        walk = walk with { Over = over };
                        break;
                    case Heading:
                        walk = walk with { IsHeading = true };
                        break;
                    case ScrollRect:
                        walk = walk with { Scrolls = true };
                        break;
                }
            }

            if (walk.Alpha <= 0)
                return;
            if (graphic is { Color.A: > 0 } && node.GetComponent<Mask>() is not { ShowGraphic: false } && graphic.Color.A * walk.Alpha >= LeastAlpha)
            {
                walk.Add(node, graphic is Text text ? node.ScreenRectOf(text.InkArea) : node.ScreenRect(), graphic.Color.A, (graphic as Image)?.Sprite, InkOf(node, graphic),
                    graphic is Image { Type: ImageType.Simple or ImageType.Sliced, PreserveAspect: false, Zoom: 1, Sprite.Border: var border } && border == Vector4.Zero ? node.Rect : null);
                if (graphic is RawImage { Texture: { } texture } && Camera.InOrder.Find(camera => camera.Target == texture) is { } filming)
                    walk.VisitFilm(filming, node, graphic.Color.A);
            }

            if (node.GetComponent<RectMask>() is { IsEnabled: true })
                walk = walk with { Clip = LayoutGeometry.Intersect(walk.Clip, walk.Placed(node.ScreenRect())), ClippedBy = node };
            for (int i = 0; i < node.ChildCount; i++)
                walk.Visit(node.GetChild(i));
        }

        /// <summary>
        /// Only a picture stretched whole over its rectangle is inked where its own pixels say; one that is filled in, as a
        /// chalk ring is drawn, paints no more than those pixels at any stage.
        /// </summary>
        private static Func<Vector2, bool>? InkOf(Node node, Graphic graphic) =>
            graphic is Image { Sprite: { } sprite, Type: ImageType.Simple or ImageType.Sliced or ImageType.Filled, PreserveAspect: false, Zoom: 1 } image
                ? LayoutInk.Of(node, node.Rect, sprite, image.BorderZoom(sprite, node.Rect.ToSkia())) : null;

        /// <summary>
        /// What a camera films into the texture that a picture shows, such as the intro's scenes and captions: judged where
        /// the picture puts it on the screen, and cut off by the picture's edges as by a mask.
        /// </summary>
        private void VisitFilm(Camera filming, Node shown, float alpha)
        {
            var film = new FilmFrame(filming.PixelSize, Placed(shown.ScreenRect()), Film?.OnScreen ?? Owner?.RootCanvas.Mode == CanvasMode.Screen);
            var inside = this with
            {
                Alpha = Alpha * alpha, Clip = LayoutGeometry.Intersect(Clip, film.Shown), ClippedBy = shown, Film = film, Dragged = false, Framed = false, Signpost = false,
            };
            inside.VisitSeenBy(filming, [], []);
        }

        /// <summary>A box of the camera's pixels as the screen shows it.</summary>
        public Rect Placed(Rect area) => Film is { } film ? film.ToScreen(area) : area;

        /// <param name="stretched">The box of the node that the picture is stretched whole over, if it is drawn so simply.</param>
        public void Add(Node node, Rect area, float alpha, Sprite? picture, Func<Vector2, bool>? inked, Rect? stretched = null)
        {
            area = Placed(area);
            if (Film is { } film && inked is { } filmed)
                inked = point => filmed(film.FromScreen(point));
            if (area.Width <= 0 || area.Height <= 0)
                return;
            var control = PointerEvents.GetHandler<IPointerClickHandler>(node);
            bool onScreen = Film?.OnScreen ?? Owner?.RootCanvas.Mode == CanvasMode.Screen;
            // Whether a picture lets the screen show through is weighed only where it fills the screen, and costs a small copy of it.
            bool fills = !LayoutGeometry.StandsOut(new Rect(0, 0, Screen.Width, Screen.Height), area);
            bool isOpaque = alpha * Alpha >= Opaque && node.GetComponent<Text>() == null && fills && (picture == null || !picture.Picture.IsSeeThrough);
            bool veils = node.GetComponent<Zo_GuideMaskImage>() != null;
            Pieces.Add(new LayoutPiece(node, Pieces.Count, area, Clip, ClippedBy, alpha * Alpha, control, Over != null, Scrolls, onScreen, isOpaque, inked, veils)
            {
                Dragged = Dragged,
                Framed = Framed,
                OverOnly = Over is { OwnOnly: true, Node.Parent: { } own } ? own : null,
                SparesHeadings = Over?.SparesHeadings == true,
                IsHeading = IsHeading,
                Signpost = Signpost,
                Filmed = Film != null,
                Figure = Dragged && Film == null ? LayoutFigures.FigureOf(node) : null,
                Sprite = picture,
                Stretched = Film == null && picture != null ? stretched : null,
                Edges = Edges,
                InRoom = Room,
                Caption = Film is { } shown && (shown.HoldsCaption(node) || node.GetComponent<Text>() != null && node.Parent is { } pill && shown.HoldsCaption(pill)),
            });
        }
    }

    /// <summary>A camera's texture of so many pixels, stretched over a box of the screen.</summary>
    /// <param name="OnScreen">The picture that shows it lies on a screen canvas, as the intro's does.</param>
    private readonly record struct FilmFrame(Vector2 Pixels, Rect Shown, bool OnScreen)
    {
        /// <summary>
        /// Whether the node is a caption's pill: a picture with words on it that does not fill the film, as the scenery, made
        /// to fill a window of any shape and signs and all, does. A pill that reaches past the film's own frame is still
        /// one, and shows cut off there.
        /// </summary>
        public bool HoldsCaption(Node node)
        {
            var (area, film) = (node.ScreenRect(), new Rect(Vector2.Zero, Pixels));
            return node.GetComponent<Image>() != null && LayoutGeometry.StandsOut(film, area)
                && node.Children.Any(child => child.ActiveSelf && child.GetComponent<Text>() is { Value: var words } && words.Trim().Length > 0);
        }

        public Rect ToScreen(Rect area) => Rect.FromMinMax(ToScreen(area.Min), ToScreen(area.Max));

        public Vector2 FromScreen(Vector2 point) => (point - Shown.Min) / Shown.Size * Pixels;

        private Vector2 ToScreen(Vector2 point) => Shown.Min + point / Pixels * Shown.Size;
    }
}
