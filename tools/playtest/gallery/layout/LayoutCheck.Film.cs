namespace LadleLane.Playtest;

// What a film shows through the picture that it is drawn into.
internal static partial class LayoutCheck
{
    /// <summary>
    /// A film's caption is read whole with the pill it stands on: the window cuts the film at its sides or at its top and
    /// foot, and a pill painted past the screen's edge reads as a caption cut off, even where its words still show whole.
    /// </summary>
    private static IEnumerable<string> CutCaptions(List<LayoutPiece> front, Rect screen) =>
        front.Where(pill => pill.Caption && !pill.IsText && front.Exists(text => text.IsText && text.Alpha >= Strong && text.Node.Parent == pill.Node)
                && PaintedPast(pill, screen))
            .Select(pill => $"{Name(pill)} is cut off by the screen");

    /// <summary>Whether the picture is painted in any of the strips of its box that lie beyond the screen's edges, however narrow.</summary>
    private static bool PaintedPast(LayoutPiece piece, Rect screen)
    {
        var area = piece.Area;
        Rect[] beyond =
        [
            Rect.FromMinMax(area.Min, new(screen.XMin - LayoutGeometry.Slack, area.YMax)),
            Rect.FromMinMax(new(screen.XMax + LayoutGeometry.Slack, area.YMin), area.Max),
            Rect.FromMinMax(area.Min, new(area.XMax, screen.YMin - LayoutGeometry.Slack)),
            Rect.FromMinMax(new(area.XMin, screen.YMax + LayoutGeometry.Slack), area.Max),
        ];
        return beyond.Any(strip => strip is { Width: > 0, Height: > 0 } && (piece.Inked is not { } inked || LayoutInk.ShareCovered(strip, inked) > 0));
    }
}
