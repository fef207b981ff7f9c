namespace LadleLane.Game;

/// <summary>A stretch of a map's horizontal axis, in world units.</summary>
public readonly record struct MapSpan(float Min, float Max)
{
    public float Width => Max - Min;

    public float Centre => (Min + Max) / 2;

    public static MapSpan Around(MapSpan a, MapSpan b) => new(Math.Min(a.Min, b.Min), Math.Max(a.Max, b.Max));

    public MapSpan Less(float x) => new(Min - x, Max - x);

    public bool Within(MapSpan other) => Min >= other.Min && Max <= other.Max;
}

/// <summary>
/// What a map's camera shows, as offsets from its centre, and where its centre may go.
/// </summary>
/// <param name="Free">The part of the view that the side panels leave free.</param>
/// <param name="Screen">The whole view.</param>
/// <param name="Limits">The camera's centre keeps within these.</param>
public readonly record struct MapView(MapSpan Free, MapSpan Screen, MapSpan Limits)
{
    /// <summary>Whether signs drawn there, with the camera at x, are clear of the panels: between them, or beyond the screen.</summary>
    public bool Clears(MapSpan signs, float x) =>
        signs.Less(x) is var seen && (seen.Within(Free) || seen.Max <= Screen.Min || seen.Min >= Screen.Max);
}

/// <summary>
/// Where a map's camera stands so that a place shows in the middle of the part of the screen that the side panels leave
/// free. The signs that belong to the place are framed beside it when both fit without pushing the place far from the
/// middle; otherwise they are kept wholly on one side of a panel's edge, never half under it. The signs of the other
/// kitchens in view are kept clear of the panels too, when a small move of the camera does it.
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

    /// <summary>
    /// The same, with the signs of other kitchens, and the place's own when they are not framed beside it, kept out of
    /// the panels' columns: each goes wholly between them or wholly past the screen's edge, by the smallest move that
    /// leaves the place and what is framed with it in the room and the place near the middle. When no such move clears
    /// them all, the camera stays where the place alone puts it.
    /// </summary>
    /// <param name="others">Where the signs of the other kitchens are drawn.</param>
    public static (float X, bool SignsFramed) CameraX(MapSpan place, MapSpan? signs, IReadOnlyList<MapSpan> others, MapView view, float margin)
    {
        var (x, signsFramed) = CameraX(place, signs, view.Free, margin);
        x = Math.Clamp(x, view.Limits.Min, view.Limits.Max);
        var room = new MapSpan(view.Free.Min + margin, view.Free.Max - margin);
        var framed = signsFramed && signs is { } board ? MapSpan.Around(place, board) : place;
        List<MapSpan> clear = [.. others, .. !signsFramed && signs is { } own ? [own] : Array.Empty<MapSpan>()];
        float middle = place.Centre - view.Free.Centre;
        float reach = Math.Max(MostShiftShare * view.Free.Width, Math.Abs(x - middle));

        bool Fits(float at) => framed.Less(at).Within(room) && Math.Abs(at - middle) <= reach && clear.TrueForAll(span => view.Clears(span, at));

        var moves = clear.SelectMany(span => new[] { span.Min - room.Min, span.Max - room.Max, span.Max - view.Screen.Min, span.Min - view.Screen.Max })
            .Select(at => Math.Clamp(at, view.Limits.Min, view.Limits.Max))
            .Prepend(x)
            .OrderBy(at => Math.Abs(at - x));
        foreach (float at in moves)
        {
            if (Fits(at))
                return (at, signsFramed);
        }

        return (x, signsFramed);
    }
}
