/*
 * Draws one strip of a landscape as an SVG document, from the back to the front. Draw lays down
 * the sea, then the land, cliff, rivers and road where the shore comes near, and last the props.
 * The steps share one string builder, and later elements cover earlier ones, so their order is the
 * picture's depth. Shapes are computed from world coordinates and reach past the strip's sides,
 * which lets neighbouring strips meet without a break.
 */
using System.Text;

namespace LadleLane.Generate;

/// <summary>The rows from top to bottom of one upright strip of a world's picture, as SVG.</summary>
internal sealed class TilePicture(Landscape land, float left, float top = Island.Top, float bottom = Island.Bottom)
{
    public const float Width = 720;

    /// <summary>Neighbours overlap by this much, so that no seam shows between them.</summary>
    public const float Bleed = 2;

    /// <summary>How far from the strip a thing may stand and still reach into it.</summary>
    private const float Reach = 240;

    private const float CliffStep = 30;
    /// <summary>
    /// Land shapes close at this height, 300 above the island's top, so their upper edge stays out
    /// of the picture.
    /// </summary>
    private const float Sky = Island.Top - 300;

    private readonly StringBuilder _svg = new();

    /// <summary>
    /// Call it once per instance: the builder is not cleared, so a second call would append another
    /// document to the first.
    /// </summary>
    public string Draw()
    {
        string box = $"{left - Bleed} {top} {Width + 2 * Bleed} {bottom - top}";
        _svg.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{box}\" class=\"{land.Look.Ground}\">\n");
        Add($"<rect x=\"{left - Bleed}\" y=\"{top}\" width=\"{Width + 2 * Bleed}\" height=\"100%\" fill=\"{land.Look.SeaColor}\"/>");
        // An outline needs two shore points at least; with fewer, the strip is open sea and shows
        // only props.
        if (land.Island.Shore.FindAll(IsNear) is { Count: > 1 } shore)
        {
            DrawLand(shore);
            DrawCliff();
            land.Road.Bridges.FindAll(IsNear).ForEach(DrawRiver);
            DrawRoad();
        }

        // Sorting by foot lets a thing lower in the picture cover those behind it. Props with an
        // empty id have nothing to draw here.
        foreach (var placed in land.Props.Where(placed => placed.Prop.Id != "" && IsSeen(placed)).OrderBy(placed => placed.Foot.Y))
            Use(placed.Prop.Id, placed.Foot, placed.Scale == 1 ? "" : $" scale({placed.Scale:.##})", placed.Paint);
        return _svg.Append("</svg>\n").ToString();
    }

    private static string At(Vector2 point) => $"{point.X:0.#} {point.Y:0.#}";

    private static string Through(IEnumerable<Vector2> points) => string.Join(' ', points.Select(At));

    private bool IsNear(Vector2 point) => point.X > left - Reach && point.X < left + Width + Reach;

    // A prop's room leaves out its shadow and the parts that others may overlap.
    private bool IsSeen(Placed placed) => Math.Abs(placed.Foot.X - left - Width / 2) < Width / 2 + placed.Room.Width + 20;

    private void Add(string element) => _svg.Append($"\t{element}\n");

    private void Use(string id, Vector2 at, string transform = "", string paint = "") =>
        Add($"<use href=\"#{id}\" transform=\"translate({at.X:0} {at.Y:0}){transform}\"{paint}/>");

    /// <summary>
    /// Paints one defined path several times, each in its own style and moved down by its drop. The
    /// first layer lies undermost, so the larger drops come first and show as rims below the later
    /// ones.
    /// </summary>
    private void Layers(string id, params (string Class, float Drop)[] layers)
    {
        foreach (var (style, drop) in layers)
            Add($"<use href=\"#{id}\"{(drop == 0 ? "" : $" y=\"{drop}\"")} class=\"map-{style}\"/>");
    }

    private void DrawLand(List<Vector2> shore)
    {
        // Runs down from the sky, along the shore and back up. The shore points go beyond both
        // sides of the strip, which hides the upright edges.
        string outline = $"M{shore[0].X:0} {Sky}L{Through(shore)}V{Sky}Z";
        Add($"<defs><path id=\"land\" d=\"{outline}\"/><clipPath id=\"on-land\"><use href=\"#land\"/></clipPath></defs>");
        Layers("land", ("shelf", 30), ("shoal", 14), ("shallows", 8), ("surf", 8), ("wet-sand", 7), ("sand", 0));
        Layers("land", ("bank", 11), ("verge", 5), ("lawn", 0));
        foreach (var bend in land.Road.Bends.FindAll(IsNear))
        {
            // The glade lies under the landmark of the bend: below the road at a crest, above it
            // at a trough.
            float y = Road.IsCrest(bend) ? 462 : bend.Y - 124;
            Add($"<ellipse cx=\"{bend.X:0}\" cy=\"{y:0}\" rx=\"124\" ry=\"58\" class=\"map-glade\"/>");
        }
    }

    private void DrawCliff()
    {
        // Counted from the world's origin, so that neighbouring strips cut the same blocks.
        var columns = Enumerable.Range((int)MathF.Floor(left / CliffStep) - 2, (int)(Width / CliffStep) + 5).ToList();
        // Every third block shares a path, so the whole cliff needs just three elements, one for
        // each shade.
        string[] faces = ["", "", ""];
        string fringe = $"M{Edge(columns[0]).X:0} {Sky}L{At(Edge(columns[0]))}";
        foreach (int column in columns)
        {
            var (from, to) = (Edge(column), Edge(column + 1));
            var drop = new Vector2(0, Island.CliffHeight + 4 * MathF.Sin(column * 1.7f));
            // The double remainder keeps the index in 0 to 2 for columns west of the origin: -2
            // gives -2, then 1, then 1.
            faces[(column % 3 + 3) % 3] += $"M{At(from)}L{At(from + drop)}Q{At((from + to) / 2 + drop * 1.3f)} {At(to + drop)}L{At(to)}Z";
            fringe += $"Q{At((from + to) / 2 + new Vector2(0, 14))} {At(to)}";
        }

        Add($"<defs><path id=\"terrace\" d=\"{fringe}V{Sky}Z\"/></defs>");
        // The clip path comes from DrawLand, which must run first; it cuts the cliff off at the
        // coast.
        Add("<g clip-path=\"url(#on-land)\">");
        Layers("terrace", ("cliff-shadow", 44));
        foreach (var (index, face) in faces.Index())
            Add($"<path d=\"{face}\" class=\"map-cliff-{index + 1}\"/>");
        // These come after the faces so that the lip of the upper ground covers their top edges.
        Layers("terrace", ("overhang", 9), ("brink", 3), ("upland", -6));
        Add("</g>");

        // The edge depends on the column alone, so adjoining blocks share it. It shifts by at most
        // 6 either way, too little for edges 30 apart to cross.
        static Vector2 Edge(int column)
        {
            float x = column * CliffStep + 6 * MathF.Sin(column * 2.3f);
            return new Vector2(x, Island.CliffAt(x));
        }
    }

    private void DrawRiver(Vector2 bridge)
    {
        float mouth = land.Island.ShoreAt(bridge.X);
        var course = Enumerable.Range(0, 81).Select(i => Course(float.Lerp(Island.Top - 20, mouth + 8, i / 80f)));
        // Named after its bridge, so that two rivers in one strip keep separate paths.
        string id = $"river-{bridge.X:0}";
        Add($"<defs><path id=\"{id}\" d=\"M{Through(course)}\" fill=\"none\"/></defs>");
        Layers(id, ("river-verge", -10), ("river-bank", 0), ("river", 0));
        Use("map-estuary", Course(mouth + 4));
        Layers(id, ("stream", 0), ("ripples", 0));
        // The river runs 0 to 34 west of its bridge, so the cliff's height is taken 20 west;
        // adding 16, half the cliff's height, centres the fall.
        Use("map-waterfall", Course(Island.CliffAt(bridge.X - 20) + 16));

        Vector2 Course(float y) => new(Island.RiverAt(bridge, y), y);
    }

    private void DrawRoad()
    {
        var road = land.Road;
        var end = road.Turns[^1];
        var jetty = new Vector2(land.Island.East - 130, end.Y + 6);
        // Keeps a bend if any part of it comes near the strip, even when both its ends lie
        // outside. Road.Handles gives the same curve that the road's points, and so its levels and
        // bridges, were sampled from.
        string way = string.Concat(road.Turns.Zip(road.Turns.Skip(1))
            .Where(bend => bend.Second.X > left - Reach && bend.First.X < left + Width + Reach)
            .Select(bend => (bend.First, Handles: Road.Handles(bend.First, bend.Second), bend.Second))
            .Select(bend => $"M{At(bend.First)}C{At(bend.Handles.Item1)} {At(bend.Handles.Item2)} {At(bend.Second)}"));
        // Each door gets a side path that leaves the road westwards and climbs to the kitchen's
        // foot.
        way += string.Concat(road.Doors.FindAll(IsNear).Select(door => $"M{At(door)}C{At(door + new Vector2(-60, 0))} "
            + $"{At(door + new Vector2(-14, -70))} {At(new Vector2(door.X - 8, Landscape.KitchenFootY))}"));
        Add($"<defs><path id=\"way\" d=\"{way}M{At(end)}L{At(jetty)}\" fill=\"none\"/></defs>");
        Layers("way", ("road-shadow", 4), ("kerb", 0), ("road", 0));
        // Dots lie 112 / 7 = 16 apart, paced from the start of the whole road, so they keep their
        // rhythm from strip to strip. The tiny h.1 gives each one a line to stroke.
        if (Road.Pace(road.Points, Road.LevelDistance / 7).Where(IsNear).ToList() is { Count: > 0 } dots)
            Add($"<path d=\"{string.Concat(dots.Select(dot => $"M{dot.X:0} {dot.Y:0}h.1"))}\" class=\"map-road-dots\"/>");
        road.Levels.FindAll(IsNear).ForEach(level => Use("map-socket", level));
        foreach (var bridge in road.Bridges.FindAll(IsNear))
        {
            // Takes the road's slope between points about 30 to either side. A rise of 6 over 60
            // gives a skew of 6 degrees, which tilts the deck but leaves upright lines upright.
            var slope = road.Points.Find(point => point.X > bridge.X + 30) - road.Points.FindLast(point => point.X < bridge.X - 30);
            Use("map-bridge", bridge, $" skewY({float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X)):0})");
        }

        if (IsNear(jetty))
            Use("map-jetty", jetty);
    }
}
