namespace LadleLane.Playtest;

/// <summary>The few rectangle sums that judging a layout needs.</summary>
internal static class LayoutGeometry
{
    /// <summary>Pixels by which a box may stand out or overlap before it counts, for the smoothing at edges.</summary>
    public const float Slack = 2;

    public static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : default;
    }

    public static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>Whether the box reaches past the frame by more than the slack on some side.</summary>
    public static bool StandsOut(Rect box, Rect frame) =>
        box.XMin < frame.XMin - Slack || box.YMin < frame.YMin - Slack || box.XMax > frame.XMax + Slack || box.YMax > frame.YMax + Slack;

    /// <summary>The share of the first box that the second covers.</summary>
    public static float ShareCovered(Rect box, Rect by) => AreaOf(box) <= 0 ? 0 : AreaOf(Intersect(box, by)) / AreaOf(box);

    /// <summary>Whether two boxes overlap by more than the slack both ways.</summary>
    public static bool Meet(Rect a, Rect b) => Intersect(a, b) is { Width: > Slack, Height: > Slack };
}
