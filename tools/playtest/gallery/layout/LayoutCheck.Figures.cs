using LadleLane.Game;

namespace LadleLane.Playtest;

// The figures of a map's scene, and the banners over it.
internal static partial class LayoutCheck
{
    /// <summary>Points across each way of a figure's box at which its paint and what lies over it are looked for.</summary>
    private const int FigureSteps = 32;

    /// <summary>
    /// The share of a figure's paint that the screen may cover: an event's map is composed with its buttons and panels
    /// standing clear of its people, furniture, boats and markers, so what touches one by more than its rim is over it.
    /// </summary>
    private const float FigureShare = 0.02f;

    /// <summary>The share of the window's width or height that a figure spanning it reaches, as a room's garland does.</summary>
    private const float Spans = 0.9f;

    /// <summary>The kit's card, which the screens' and dialogs' cards are drawn on.</summary>
    private const string CardPicture = "kit/art/card";

    /// <summary>
    /// A figure of a map whose view does not scroll past the window's edge is painted past it; on an event's map, the view
    /// that the game put the camera at shows a control, a panel or a text of the screen over a figure. Each figure is
    /// judged whole, with all its parts; one that spans the window is part of the backdrop.
    /// </summary>
    private static IEnumerable<string> FigureFaults(List<LayoutPiece> front, Rect screen)
    {
        foreach (var parts in front.Where(piece => piece.Figure != null && piece.Alpha >= Strong).GroupBy(piece => piece.Figure!))
        {
            var figure = parts.ToList();
            var name = parts.Key.Path;
            // One that spans the window, such as a garland strung along a room's wall, runs past it as the backdrop does.
            var drawn = figure.Select(part => part.Area).Aggregate(Geometry.Union);
            if (!figure.Exists(part => LayoutGeometry.Meet(part.Visible, screen)) || drawn.Width >= Spans * screen.Width || drawn.Height >= Spans * screen.Height)
                continue;
            foreach (var edge in CutEdges(figure, screen))
                yield return $"{name} is cut off by the window's {edge} edge";
            if (!figure[0].InRoom)
                continue;
            var over = front.Where(piece => Stands(piece) && piece.Order > figure.Min(part => part.Order));
            foreach (var owner in over.GroupBy(Owner).Where(owner => !ScrollsUnder(owner, figure[0].Edges)))
            {
                if (ShareOver(figure, [.. owner]) > FigureShare)
                    yield return $"{name} of the map is under {owner.Key.Path}";
            }
        }
    }

    /// <summary>
    /// The figures that a picture draws within it (see <see cref="LayoutDrawnFigures"/>), on an event's map or on the
    /// screen, such as a chart's islands and boats and a stage's speakers, with a control, panel or text of the screen drawn
    /// over them. A backdrop is made to run past the window's edges, so only what covers them counts.
    /// </summary>
    private static IEnumerable<string> DrawnFigureFaults(List<LayoutPiece> front)
    {
        foreach (var picture in front.Where(piece => piece is { Sprite: not null, Stretched: not null, LaysOver: false } && piece.Alpha >= Strong && (piece.InRoom || piece.OnScreen)))
        {
            var box = picture.Stretched!.Value;
            var drawn = LayoutDrawnFigures.Of(picture.Sprite!, groups: picture.InRoom);
            if (drawn.Count == 0)
                continue;
            var over = front.Where(piece => Stands(piece) && piece.Order > picture.Order && !picture.IsKinOf(piece)).ToList();
            foreach (var figure in drawn)
            {
                var area = Rect.FromMinMax(new(box.XMin + figure.Box.XMin * box.Width, box.YMax - figure.Box.YMax * box.Height),
                    new(box.XMin + figure.Box.XMax * box.Width, box.YMax - figure.Box.YMin * box.Height));
                var part = picture with
                {
                    Area = picture.Node.ScreenRectOf(area),
                    Inked = point =>
                    {
                        var at = picture.Node.ScreenToLocal(point);
                        return figure.PaintsAt((at.X - box.XMin) / box.Width, (box.YMax - at.Y) / box.Height);
                    },
                };
                // One that a card hides whole is not seen; one that shows round the card's edge is seen cut by it.
                foreach (var owner in over.Where(piece => LayoutGeometry.Meet(piece.Visible, part.Visible)).GroupBy(Owner)
                    .Where(owner => !ScrollsUnder(owner, picture.Edges)))
                {
                    if (ShareOver([part], [.. owner]) is > FigureShare and < 1 - FigureShare)
                        yield return $"the {figure.Name} drawn in {picture.Node.Path} is under {owner.Key.Path}";
                }
            }
        }
    }

    /// <summary>
    /// Whether what stands over a figure is a side column at an edge that the map scrolls past: the map's next markers and
    /// islands come into view from under it, as a list's next rows do from under its frame.
    /// </summary>
    private static bool ScrollsUnder(IGrouping<Node, LayoutPiece> over, MapEdges edges) =>
        over.Key.GetComponent<FloatPanel>() != null
        && !edges.HasFlag(over.Select(piece => piece.Visible).Aggregate(Geometry.Union).Center.X < Screen.Width / 2f ? MapEdges.Left : MapEdges.Right);

    /// <summary>
    /// A piece of the screen that stands where it is for as long as the view does: not one that lies over its neighbours,
    /// nor a bubble that a tap opens over the scene for a moment.
    /// </summary>
    private static bool Stands(LayoutPiece piece) =>
        piece.OnScreen && !piece.LaysOver && piece.Alpha >= Strong && piece.Node.GetComponentInParent<TipBubble>() == null;

    /// <summary>The edges past which the figure is painted, of those that its map does not scroll past.</summary>
    private static IEnumerable<string> CutEdges(List<LayoutPiece> figure, Rect screen)
    {
        (MapEdges Edge, string Name, Func<Vector2, bool> Beyond)[] edges =
        [
            (MapEdges.Left, "left", point => point.X < screen.XMin - LayoutGeometry.Slack),
            (MapEdges.Right, "right", point => point.X > screen.XMax + LayoutGeometry.Slack),
            (MapEdges.Bottom, "bottom", point => point.Y < screen.YMin - LayoutGeometry.Slack),
            (MapEdges.Top, "top", point => point.Y > screen.YMax + LayoutGeometry.Slack),
        ];
        return edges.Where(edge => ShareBeyond(figure.Where(part => part.Edges.HasFlag(edge.Edge)).ToList(), edge.Beyond) > MarkShare)
            .Select(edge => edge.Name);
    }

    /// <summary>
    /// The share of the figure's paint that lies beyond an edge, weighed at an even grid over each part: a boat whose wake
    /// laps at the window's foot is whole, a pot that the edge halves is cut off.
    /// </summary>
    private static float ShareBeyond(List<LayoutPiece> figure, Func<Vector2, bool> beyond)
    {
        float painted = 0, past = 0;
        foreach (var part in figure)
        {
            var area = part.Area;
            float cell = LayoutGeometry.AreaOf(area) / (InkSteps * InkSteps);
            for (int i = 0; i < InkSteps; i++)
            {
                for (int j = 0; j < InkSteps; j++)
                {
                    var point = new Vector2(area.XMin + (i + 0.5f) * area.Width / InkSteps, area.YMin + (j + 0.5f) * area.Height / InkSteps);
                    if (part.Inked?.Invoke(point) == false || !beyond(point) && !part.Visible.Contains(point))
                        continue;
                    painted += cell;
                    if (beyond(point))
                        past += cell;
                }
            }
        }

        return painted == 0 ? 0 : past / painted;
    }

    /// <summary>
    /// The share of the figure's paint on the screen that the pieces paint over: those drawn after the part, at points of
    /// an even grid over the figure's box.
    /// </summary>
    private static float ShareOver(List<LayoutPiece> figure, List<LayoutPiece> over)
    {
        var shown = figure.Select(part => part.Visible).Where(area => LayoutGeometry.AreaOf(area) > 0).ToList();
        if (shown.Count == 0 || !over.Exists(piece => LayoutGeometry.Meet(piece.Visible, piece.Visible)))
            return 0;
        var box = shown.Aggregate(Geometry.Union);
        if (!LayoutGeometry.Meet(box, over.Select(piece => piece.Visible).Aggregate(Geometry.Union)))
            return 0;
        int painted = 0, covered = 0;
        for (int i = 0; i < FigureSteps; i++)
        {
            for (int j = 0; j < FigureSteps; j++)
            {
                var point = new Vector2(box.XMin + (i + 0.5f) * box.Width / FigureSteps, box.YMin + (j + 0.5f) * box.Height / FigureSteps);
                var under = figure.Where(part => Paints(part, point)).ToList();
                if (under.Count == 0)
                    continue;
                painted++;
                if (over.Exists(piece => Paints(piece, point) && under.Exists(part => piece.Order > part.Order)))
                    covered++;
            }
        }

        return painted == 0 ? 0 : covered / (float)painted;
    }

    /// <summary>Whether the piece's paint shows at a point of the screen.</summary>
    private static bool Paints(LayoutPiece piece, Vector2 point) => piece.Visible.Contains(point) && piece.Inked?.Invoke(point) != false;

    /// <summary>
    /// Two cards of the screen or a dialog, such as a level's offer of a booster and an event's card beside its window, of
    /// which the later paints over more than a sliver of the other: each is read whole, as a card of a row or column is.
    /// Two looks of one card lie in one node.
    /// </summary>
    private static IEnumerable<string> CardFaults(List<LayoutPiece> front)
    {
        var cards = front.Where(piece => piece is { OnScreen: true, LaysOver: false, Sprite: { } sprite } && piece.Alpha >= Strong
            && sprite.Address.Contains(CardPicture, StringComparison.OrdinalIgnoreCase)).ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            for (int j = i + 1; j < cards.Count; j++)
            {
                var (under, over) = (cards[i], cards[j]);
                // Two looks of one card, such as its selected frame laid over its plain one, stand side by side in one node.
                if (under.Node.Parent != over.Node.Parent && !under.Node.IsChildOf(over.Node) && !over.Node.IsChildOf(under.Node) && LayoutGeometry.Meet(under.Visible, over.Visible)
                    && ShareOver([under], [over]) > MarkShare)
                    yield return $"the card {under.Node.Path} is under the card {over.Node.Path}";
            }
        }
    }

    /// <summary>
    /// A banner or a title on the screen over a map, such as an event's name, with the currency bar or a side column drawn
    /// over more than a sliver of it: the bars stand in front, so the banner has slid under them.
    /// </summary>
    private static IEnumerable<string> BannerFaults(List<LayoutPiece> front)
    {
        // The icons that fly to the bar pass over all on their way.
        var bars = front.Where(piece => piece.OnScreen && piece.Alpha >= Strong && Bar(piece.Node) != null && piece.Node.GetComponentInParent<ZoIconAni>() == null).ToList();
        foreach (var banner in front.Where(piece => piece.OnScreen && piece.Alpha >= Strong && Bar(piece.Node) == null && IsBanner(piece)))
        {
            foreach (var bar in bars.Where(bar => bar.Order > banner.Order).GroupBy(bar => Bar(bar.Node)!))
            {
                if (ShareOver([banner], [.. bar]) > MarkShare)
                    yield return $"{Name(banner)} is under {bar.Key.Path}";
            }
        }
    }

    /// <summary>
    /// What a piece of the screen belongs to, to name it by: its bar or side column, its control, or the group that stands
    /// on the screen's own layer, such as a panel; within a dialog's window, which holds a quarter of the screen or more,
    /// the piece itself.
    /// </summary>
    private static Node Owner(LayoutPiece piece)
    {
        if ((Bar(piece.Node) ?? piece.Control) is { } owner)
            return owner;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var node = piece.Node;
        while (node.Parent is { } parent && !FillsScreen(parent.ScreenRect(), screen))
            node = parent;
        return LayoutGeometry.AreaOf(LayoutGeometry.Intersect(node.ScreenRect(), screen)) < LayoutGeometry.AreaOf(screen) / 4 ? node : piece.Node;
    }

    private static bool FillsScreen(Rect area, Rect screen) => !LayoutGeometry.StandsOut(screen, area);

    /// <summary>The currency bar or side column that a node belongs to.</summary>
    private static Node? Bar(Node node) => node.GetComponentInParent<CurrencyBar>()?.Node ?? node.GetComponentInParent<FloatPanel>()?.Node;

    /// <summary>A dialog's title, or a banner of the screen: a node named as a title, and its ribbon and words.</summary>
    private static bool IsBanner(LayoutPiece piece)
    {
        if (piece.IsHeading)
            return true;
        for (var above = piece.Node; above != null; above = above.Parent)
        {
            if (above.Name.Equals("title", StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
