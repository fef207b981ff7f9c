namespace LadleLane.Game;

/// <summary>A stretch of a map's horizontal axis, in world units.</summary>
public readonly record struct MapSpan(float Min, float Max)
{
    public float Width => Max - Min;

    public float Centre => (Min + Max) / 2;

    public static MapSpan Around(MapSpan a, MapSpan b) => new(Math.Min(a.Min, b.Min), Math.Max(a.Max, b.Max));
}

/// <summary>
/// Where a map's camera stands so that a place shows in the middle of the part of the screen that the side panels leave
/// free. The signs that belong to the place are framed beside it when both fit without pushing the place far from the
/// middle; otherwise they are kept wholly on one side of a panel's edge, never half under it.
/// </summary>
public static class MapFraming
{
    /// <summary>
    /// How far, as a share of the free part's width, the signs may draw the place from its middle: further, and the way
    /// ahead of it would slide out of view.
    /// </summary>
    private const float MostShiftShare = 0.25f;

    /// <param name="place">Where the place is drawn.</param>
    /// <param name="signs">Where its signs are drawn, if it has any.</param>
    /// <param name="free">The free part of the view, as offsets from the camera's centre.</param>
    /// <param name="margin">What is framed keeps this far from the edges of the free part.</param>
    /// <returns>The camera's x, and whether the signs are framed with the place.</returns>
    public static (float X, bool SignsFramed) CameraX(MapSpan place, MapSpan? signs, MapSpan free, float margin)
    {
        float x = place.Centre - free.Centre;
        var room = new MapSpan(free.Min + margin, free.Max - margin);
        if (signs is not { } board)
            return (x, false);

        var both = MapSpan.Around(place, board);
        if (both.Width <= room.Width && Math.Clamp(x, both.Max - room.Max, both.Min - room.Min) is var beside
            && Math.Abs(beside - x) <= MostShiftShare * free.Width)
            return (beside, true);

        // The place keeps within the room; the signs go wholly past the edge they would straddle.
        if (board.Min - x < free.Min && board.Max - x > free.Min && place.Min - (board.Max - free.Min) >= room.Min)
            x = board.Max - free.Min;
        else if (board.Min - x < free.Max && board.Max - x > free.Max && place.Max - (board.Min - free.Max) <= room.Max)
            x = board.Min - free.Max;
        return (x, false);
    }
}
