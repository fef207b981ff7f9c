namespace LadleLane.Playtest;

/// <summary>
/// Finds the faults of a screen's layout: a text or control cut off by the screen or by a frame that masks it, two
/// texts or controls that crowd each other, and a picture that hides one. Only what is drawn after the last thing that
/// fills the screen (the backdrop, or the shade of the topmost dialog; a tutorial's veil does not count) is judged, and a
/// node declared to lie over its neighbours is let be. Beneath a shade, a control may still not be hidden by what a
/// dialog puts beside its frame.
/// </summary>
internal static partial class LayoutCheck
{
    /// <summary>A picture may hide this share of a text or control, as a frame's rim or a ribbon's tail does.</summary>
    private const float CoverShare = 0.25f;

    /// <summary>A small picture that is read whole, such as a goal's star, may lose no more than a sliver.</summary>
    private const float MarkShare = 0.05f;

    /// <summary>Two texts or controls may share this much of the smaller, as a button's edge does with the frame's rim.</summary>
    private const float CrowdShare = 0.1f;

    /// <summary>
    /// A piece drawn at least this strong is judged: a text is read, a picture hides what lies under it or fills the screen.
    /// A fainter one is fading in or out.
    /// </summary>
    internal const float Strong = 0.5f;

    public static List<string> Faults() => Faults(LayoutScene.Gather());

    /// <summary>The faults of the texts and controls at or below a node, judged as though the map's camera had been put on it.</summary>
    public static List<string> FaultsOf(Node focus) =>
        Faults(LayoutScene.Gather(focus)).FindAll(fault => fault.StartsWith($"{focus.Path}/", StringComparison.Ordinal) || fault.StartsWith($"{focus.Path} ", StringComparison.Ordinal));

    public static List<string> Faults(List<LayoutPiece> drawn)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var (pieces, top) = Layers(drawn, screen);
        var front = pieces.Skip(top + 1).ToList();
        var targets = Targets(front).ToList();
        var faults = new List<string>();
        foreach (var target in targets)
        {
            if (Cut(target, screen) is { } cut)
                faults.Add(cut);
        }
        faults.AddRange(CutDevices(front, screen));
        faults.AddRange(CutCaptions(front, screen));
        faults.AddRange(SplitWords(targets));
        faults.AddRange(SceneBands(pieces, screen));
        faults.AddRange(FigureFaults(front, screen));
        faults.AddRange(DrawnFigureFaults(front));
        faults.AddRange(BannerFaults(front));
        faults.AddRange(CardFaults(front));

        // Of a piece that its frame leaves no wider than the smoothing at an edge, nothing is seen to crowd or to hide.
        var seen = targets.Where(target => LayoutGeometry.Meet(target.Visible, target.Visible)).ToList();
        for (int i = 0; i < seen.Count; i++)
        {
            for (int j = i + 1; j < seen.Count; j++)
            {
                var (a, b) = (seen[i], seen[j]);
                if (Crowd(a, b))
                    faults.Add($"{Name(a)} and {Name(b)} overlap");
            }
        }

        // A title's ribbon is read whole, as its words are, so what hides it hides the title.
        var headings = front.Where(piece => piece.IsHeading && !piece.IsText && piece.Control == null && piece.Node.GetComponent<Heading>() != null
            && LayoutGeometry.Meet(piece.Visible, piece.Visible));
        foreach (var target in seen.Concat(headings))
        {
            if (front.Find(picture => Hides(picture, target)) is { } over)
                faults.Add($"{Name(target)} is covered by {Name(over)}");
        }

        faults.AddRange(PointerFaults(front, seen));
        faults.AddRange(RingFaults(front, seen));
        faults.AddRange(ListFrameFaults(front, seen));

        // Through a shade the screen beneath still shows, down to the first opaque page.
        if (top >= 0 && !pieces[top].IsOpaque)
        {
            int page = pieces[..top].FindLastIndex(piece => piece.IsOpaque && FillsScreen(piece, screen));
            faults.AddRange(Beneath(pieces[(page + 1)..top], front));
        }

        return faults;
    }

    /// <summary>What is judged, drawn after the last thing that fills the screen.</summary>
    internal static List<LayoutPiece> Front(List<LayoutPiece> drawn)
    {
        var (pieces, top) = Layers(drawn, new Rect(0, 0, Screen.Width, Screen.Height));
        return pieces.Skip(top + 1).ToList();
    }

    /// <summary>What is drawn, less a tutorial's veil, and the index of the last piece of it that fills the screen (-1 for none).</summary>
    private static (List<LayoutPiece> Pieces, int Top) Layers(List<LayoutPiece> drawn, Rect screen)
    {
        // A tutorial's guide talks about the screen beneath her veil, so she is judged with it, as if the veil were not there.
        var pieces = drawn.Where(piece => !piece.Veils).ToList();
        return (pieces, pieces.FindLastIndex(piece => FillsScreen(piece, screen)));
    }

    internal static bool FillsScreen(LayoutPiece piece, Rect screen) => !piece.IsText && piece.Alpha >= Strong && !LayoutGeometry.StandsOut(screen, piece.Area);

    /// <summary>
    /// The texts, and one piece a control: its own graphic, or else the first of its parts. Of a film, whose scenes are
    /// composed to pass in front of their own signs, only the captions.
    /// </summary>
    private static IEnumerable<LayoutPiece> Targets(List<LayoutPiece> front)
    {
        var controls = new HashSet<Node>();
        foreach (var piece in front)
        {
            if (piece.Filmed && !piece.Caption)
                continue;
            if (piece.IsText && piece.Alpha >= Strong)
                yield return piece;
            else if (piece.Control is { } control && (piece.Node == control || !front.Exists(other => other.Node == control)) && controls.Add(control))
                yield return piece.Node == control ? piece : piece with { Node = control, Area = control.ScreenRect() };
        }
    }

    private static string? Cut(LayoutPiece target, Rect screen)
    {
        var area = target.Area;
        if (LayoutGeometry.AreaOf(target.Visible) <= 0 || target.Scrolls)
            return null;
        if ((target.OnScreen || target.Framed) && LayoutGeometry.StandsOut(area, screen))
            return $"{Name(target)} is cut off by the screen";
        return target.ClippedBy is { } frame && LayoutGeometry.StandsOut(area, target.Clip) ? $"{Name(target)} is cut off by {frame.Path}" : null;
    }

    /// <summary>Two texts whose letters meet, or two controls of which neither lies inside the other. A text on a control is its label or its badge.</summary>
    private static bool Crowd(LayoutPiece a, LayoutPiece b) =>
        a.IsText == b.IsText && !a.LiesOver(b) && !b.LiesOver(a) && a.OnScreen == b.OnScreen && !a.IsKinOf(b) && Crowd(a.Visible, b.Visible);

    private static bool Crowd(Rect a, Rect b) =>
        LayoutGeometry.Meet(a, b) && LayoutGeometry.AreaOf(LayoutGeometry.Intersect(a, b)) > CrowdShare * MathF.Min(LayoutGeometry.AreaOf(a), LayoutGeometry.AreaOf(b));

    /// <summary>A panel over a dragged map hides only what the map was put on, and the kitchens' signs in view until it is dragged.</summary>
    internal static bool Hides(LayoutPiece picture, LayoutPiece target, float share = CoverShare) =>
        picture.Order > target.Order && !PassesUnder(picture, target) && (picture.OnScreen == target.OnScreen || picture.OnScreen && target.IsText) && !picture.IsText && !picture.LiesOver(target) && picture.Alpha >= Strong && !picture.IsKinOf(target)
        && LayoutGeometry.ShareCovered(target.Visible, picture.Visible) > share
        && (picture.Inked is not { } inked || LayoutInk.ShareCovered(LayoutGeometry.Intersect(target.Visible, picture.Visible), inked) * LayoutGeometry.ShareCovered(target.Visible, picture.Visible) > share);

    /// <summary>The rest of a dragged map passes under what stands on the screen, like a scroll view's content.</summary>
    private static bool PassesUnder(LayoutPiece picture, LayoutPiece target) => picture.OnScreen && target.Dragged && !target.Framed && !target.Signpost;

    /// <summary>
    /// The texts at or below the node that a picture at or below the other hides, whatever shade lies between them, and
    /// the node itself when it is a picture of which it hides more than a sliver: what a player cannot read of a dialog or
    /// a bar while a tutorial's guide stands over it.
    /// </summary>
    public static List<string> Hidden(Node node, Node by)
    {
        var pieces = LayoutScene.Gather();
        var over = pieces.Where(piece => piece.Node.IsChildOf(by)).ToList();
        return pieces.Where(piece => piece.IsText ? piece.Alpha >= Strong && piece.Node.IsChildOf(node) : piece.Node == node)
            .Select(seen => (text: seen, by: over.Find(picture => Hides(picture, seen, seen.IsText ? CoverShare : MarkShare))))
            .Where(pair => pair.by != null)
            .Select(pair => $"{Name(pair.text)} is covered by {Name(pair.by!)}")
            .ToList();
    }

    /// <summary>Controls of the screen beneath a dialog, hidden by what the dialog draws outside its largest panel.</summary>
    private static IEnumerable<string> Beneath(List<LayoutPiece> behind, List<LayoutPiece> front)
    {
        var panels = front.Where(piece => !piece.IsText).ToList();
        if (panels.Count == 0)
            return [];
        var frame = panels.MaxBy(piece => LayoutGeometry.AreaOf(piece.Visible))!;
        var dialog = RootOf(frame.Node);
        var beside = panels.Where(piece => RootOf(piece.Node) == dialog && !piece.Scrolls
            && LayoutGeometry.ShareCovered(piece.Visible, frame.Visible) < 0.5f).ToList();
        // A figure is drawn in parts, which together hide more than any one of them.
        return Targets(behind).Where(target => target.Control != null && target.OnScreen)
            .Select(target => (target, over: beside.Where(piece => !piece.LiesOver(target)).ToList()))
            .Where(pair => pair.over.Sum(piece => LayoutGeometry.ShareCovered(pair.target.Visible, piece.Visible)) > CoverShare)
            .Select(pair => $"{Name(pair.target)} beneath the dialog is covered by {Name(pair.over.MaxBy(piece => LayoutGeometry.ShareCovered(pair.target.Visible, piece.Visible))!)}");
    }

    private static Node RootOf(Node node) => node.Parent is { } parent && parent.Parent != null ? RootOf(parent) : node;

    private static string Name(LayoutPiece piece) =>
        piece.IsText ? $"{piece.Node.Path} \"{NodeSearch.TextOf(piece.Node).ReplaceLineEndings(" ")}\"" : piece.Node.Path;
}
