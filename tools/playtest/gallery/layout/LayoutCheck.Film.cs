namespace LadleLane.Playtest;

// What a film shows through the picture that it is drawn into.
internal static partial class LayoutCheck
{
    /// <summary>
    /// A film's caption is read whole with the pill it stands on: the window cuts the film at its sides or at its top and
    /// foot, and the picture that shows the film cuts it at the film's own frame, so a pill painted past the screen's edge
    /// or past that frame reads as a caption cut off, even where its words still show whole.
    /// </summary>
    private static IEnumerable<string> CutCaptions(List<LayoutPiece> front, Rect screen) =>
        front.Where(pill => pill.Caption && !pill.IsText && front.Exists(text => text.IsText && text.Alpha >= Strong && text.Node.Parent == pill.Node)
                && PaintedPast(pill, pill.Clip))
            .Select(pill => $"{Name(pill)} is cut off by {(pill.ClippedBy is { } frame && !PaintedPast(pill, screen) ? frame.Path : "the screen")}");

    /// <summary>Whether the picture is painted in any of the strips of its box that lie beyond the edges of a frame, however narrow.</summary>
    private static bool PaintedPast(LayoutPiece piece, Rect frame)
    {
        var area = piece.Area;
        Rect[] beyond =
        [
            Rect.FromMinMax(area.Min, new(frame.XMin - LayoutGeometry.Slack, area.YMax)),
            Rect.FromMinMax(new(frame.XMax + LayoutGeometry.Slack, area.YMin), area.Max),
            Rect.FromMinMax(area.Min, new(area.XMax, frame.YMin - LayoutGeometry.Slack)),
            Rect.FromMinMax(new(area.XMin, frame.YMax + LayoutGeometry.Slack), area.Max),
        ];
        return beyond.Any(strip => strip is { Width: > 0, Height: > 0 } && (piece.Inked is not { } inked || LayoutInk.ShareCovered(strip, inked) > 0));
    }
}
