namespace LadleLane.Playtest;

/// <summary>
/// Judges every list that scrolls as a player sees it scrolled to its end. At rest a scroll view's viewport is meant to cut
/// off its content, so its last items pass the other judgements; scrolled into view, they must lie whole inside the
/// viewport and inside the frame drawn behind the list, and no control of the screen around may stand over the list's end
/// (those items and the frame's rim beyond them). A list whose content reaches past its viewport must also scroll that way.
/// </summary>
internal static class ScrolledEnds
{
    /// <summary>The faults that the layout check finds on the screen as it is, and those of its lists scrolled to their ends.</summary>
    public static List<string> AllFaults(GameRun run) => [.. LayoutCheck.Faults(), .. Faults(run)];

    public static List<string> Faults(GameRun run) => Faults(() => run.Step());

    /// <summary>Scrolls each list in front to its end for a frame, judges it there, and puts it back.</summary>
    /// <param name="step">Plays a frame, in which the lists that follow their scrolling do so.</param>
    public static List<string> Faults(Action step)
    {
        var faults = new List<string>();
        var views = Scene.FindComponents<ScrollRect>().Where(view => view.IsActiveAndEnabled && view.Content.IsAlive()).ToList();
        var shown = LayoutCheck.Front(LayoutScene.Gather());
        var lists = views.Where(view => shown.Exists(piece => piece.Node.IsChildOf(view.Content))).ToList();
        if (lists.Count == 0)
            return faults;
        foreach (var view in lists)
        {
            if (Stuck(view) is { } stuck)
                faults.Add(stuck);
        }

        var rest = lists.Select(view => view.Content.AnchoredPosition).ToList();
        lists.ForEach(ScrollToEnd);
        step();
        var pieces = LayoutCheck.Front(LayoutScene.Gather());
        foreach (var view in lists)
            faults.AddRange(AtEnd(view, pieces));
        for (int i = 0; i < lists.Count; i++)
        {
            lists[i].StopMovement();
            lists[i].Content.AnchoredPosition = rest[i];
        }

        step();
        return faults;
    }

    /// <summary>The faults of one list, given what the screen shows with it scrolled to its end.</summary>
    private static IEnumerable<string> AtEnd(ScrollRect view, List<LayoutPiece> pieces)
    {
        foreach (var last in Last(view, pieces))
        {
            foreach (var fault in AtEnd(view, last, pieces))
                yield return fault;
        }
    }

    private static IEnumerable<string> AtEnd(ScrollRect view, Node last, List<LayoutPiece> pieces)
    {
        var own = pieces.Where(piece => piece.Node.IsChildOf(last) && !piece.LaysOver).ToList();
        if (own.Count == 0)
            yield break;
        var box = own.Select(piece => piece.Area).Aggregate(Geometry.Union);
        string item = $"{last.Path} at the end of {view.Node.Path}";
        if (own.Find(piece => piece.ClippedBy != null && LayoutGeometry.StandsOut(piece.Area, piece.Clip)) is { } cut)
            yield return $"{item} is cut off by {cut.ClippedBy!.Path}";

        var frame = FrameOf(view, pieces, own.Min(piece => piece.Order));
        if (frame != null && LayoutGeometry.StandsOut(box, frame.Area))
            yield return $"{item} hangs out of its frame {frame.Node.Path}";

        // The end runs on to the frame's rim beyond the item, which a control standing there hides as much as the item.
        var end = frame == null ? box : Beyond(box, frame.Area, view);
        int drawn = own.Max(piece => piece.Order);
        var over = pieces.Where(piece => piece.Order > drawn && piece.Control is { } control && !control.IsChildOf(view.Node) && !piece.LaysOver
            && LayoutGeometry.Meet(piece.Visible, end)).Select(piece => piece.Control!).Distinct();
        foreach (var control in over)
            yield return $"the end of {view.Node.Path} is covered by {control.Path}";
        foreach (var target in own.Where(piece => piece.IsText || piece.Control != null))
        {
            if (pieces.Find(picture => !picture.Node.IsChildOf(view.Node) && LayoutCheck.Hides(picture, target)) is { } picture)
                yield return $"{item} is covered by {picture.Node.Path}";
        }
    }

    /// <summary>A list that holds more than its viewport shows along an axis on which it does not scroll.</summary>
    private static string? Stuck(ScrollRect view)
    {
        var content = view.Content.ScreenRect();
        var room = (view.Viewport ?? view.Node).ScreenRect();
        bool across = !view.Horizontal && content.Width > room.Width + LayoutGeometry.Slack;
        bool down = !view.Vertical && content.Height > room.Height + LayoutGeometry.Slack;
        return across || down ? $"{view.Node.Path} holds more than it shows and does not scroll {(down ? "down" : "across")}" : null;
    }

    private static void ScrollToEnd(ScrollRect view)
    {
        view.StopMovement();
        if (view.Vertical)
            view.VerticalNormalizedPosition = 0;
        if (view.Horizontal)
            view.HorizontalNormalizedPosition = 1;
    }

    /// <summary>
    /// The items of the content that lie farthest toward the end: the lowest row of a column, the rightmost of a row. A
    /// node as long as the viewport, such as a track of cells or a bar along the list, is not an item: its own are.
    /// </summary>
    private static List<Node> Last(ScrollRect view, List<LayoutPiece> pieces)
    {
        bool isColumn = IsColumn(view);
        var room = (view.Viewport ?? view.Node).ScreenRect();
        float reach = isColumn ? room.Height : room.Width;
        var items = new List<Node>();
        Gather(view.Content);
        if (items.Count == 0)
            return items;
        float end = isColumn ? items.Min(item => item.ScreenRect().YMin) : items.Max(item => item.ScreenRect().XMax);
        return items.FindAll(item => MathF.Abs((isColumn ? item.ScreenRect().YMin : item.ScreenRect().XMax) - end) <= LayoutGeometry.Slack);

        void Gather(Node node)
        {
            for (int i = 0; i < node.ChildCount; i++)
            {
                var child = node.GetChild(i);
                if (!child.ActiveSelf || !pieces.Exists(piece => piece.Node.IsChildOf(child)))
                    continue;
                var area = child.ScreenRect();
                if ((isColumn ? area.Height : area.Width) < reach - LayoutGeometry.Slack)
                    items.Add(child);
                else
                    Gather(child);
            }
        }
    }

    /// <summary>
    /// The panel or well that the list lies in: the smallest picture on the screen drawn behind it that reaches across its
    /// viewport where the list begins and in its middle, found beside the scroll view or, failing that, nearer the top of
    /// the screen. A picture of the content, a decoration beside the list and a backdrop over the whole screen frame nothing.
    /// </summary>
    private static LayoutPiece? FrameOf(ScrollRect view, List<LayoutPiece> pieces, int before)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var room = (view.Viewport ?? view.Node).ScreenRect();
        bool isColumn = IsColumn(view);
        var start = isColumn ? new Vector2(room.Center.X, room.YMax - LayoutGeometry.Slack) : new Vector2(room.XMin + LayoutGeometry.Slack, room.Center.Y);
        var behind = pieces.Where(piece => piece.Order < before && piece.OnScreen && !piece.IsText && !piece.LaysOver && piece.Alpha >= LayoutCheck.Strong
            && !piece.Node.IsChildOf(view.Content) && !LayoutCheck.FillsScreen(piece, screen) && piece.Area.Contains(start) && piece.Area.Contains(room.Center)
            && (isColumn ? piece.Area.Width >= room.Width - LayoutGeometry.Slack : piece.Area.Height >= room.Height - LayoutGeometry.Slack)).ToList();
        for (var holder = view.Node.Parent; holder != null; holder = holder.Parent)
        {
            if (behind.Where(piece => piece.Node.IsChildOf(holder)).MinBy(piece => LayoutGeometry.AreaOf(piece.Area)) is { } frame)
                return frame;
        }

        return null;
    }

    /// <summary>A list that scrolls down, or that scrolls neither way; otherwise a row.</summary>
    private static bool IsColumn(ScrollRect view) => view.Vertical || !view.Horizontal;

    /// <summary>
    /// The item's box run on along the list to the frame's edge beyond it, as far past the viewport's end as the frame
    /// reaches past its start: the rim of a panel, not the rest of a window below the list.
    /// </summary>
    private static Rect Beyond(Rect box, Rect frame, ScrollRect view)
    {
        var room = (view.Viewport ?? view.Node).ScreenRect();
        if (IsColumn(view))
        {
            float foot = MathF.Max(frame.YMin, room.YMin - MathF.Max(0, frame.YMax - room.YMax));
            return Rect.FromMinMax(new(box.XMin, MathF.Min(box.YMin, foot)), box.Max);
        }

        float tail = MathF.Min(frame.XMax, room.XMax + MathF.Max(0, room.XMin - frame.XMin));
        return Rect.FromMinMax(box.Min, new(MathF.Max(box.XMax, tail), box.YMax));
    }

}
