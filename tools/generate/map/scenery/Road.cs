namespace LadleLane.Generate;

/// <summary>
/// The road of a world, winding from kitchen to kitchen, with the places of its levels, bridges and bends.
/// Points are pixels of the world's picture, with y downwards and the first screen at 0..1440 by 0..720.
/// </summary>
internal sealed class Road
{
    public const float LevelDistance = 112;

    private const float FirstDoorX = 400, DoorY = 446, CrestY = 292, TroughY = 496;
    private const float BendLength = 410;
    private const float LengthWithoutLevels = 470;
    private const int LevelsPerBridge = 20;
    private const int SamplesPerBend = 60;

    public Road(IEnumerable<int> levelsOfKitchens, Random chance)
    {
        Turns.Add(new Vector2(FirstDoorX, DoorY));
        foreach (int levels in levelsOfKitchens)
        {
            Doors.Add(Turns[^1]);
            if (levels == 0)
                Turns.AddRange([Turns[^1] + new Vector2(LengthWithoutLevels / 2, 30), Turns[^1] + new Vector2(LengthWithoutLevels, 0)]);
            else
                AddStretch(levels, chance);
        }

        Points = Sample(Turns);
    }

    /// <summary>The crests and troughs, at which the road is level.</summary>
    public List<Vector2> Turns { get; } = [];

    public List<Vector2> Points { get; }

    /// <summary>Where the road passes each kitchen.</summary>
    public List<Vector2> Doors { get; } = [];

    public List<Vector2> Levels { get; } = [];

    public List<Vector2> Bridges { get; } = [];

    /// <summary>The turns that enclose room for a landmark.</summary>
    public List<Vector2> Bends { get; } = [];

    /// <summary>The place after the last level, for the last gift box.</summary>
    public Vector2 LastStop { get; private set; }

    public static bool IsCrest(Vector2 turn) => turn.Y < (CrestY + TroughY) / 2;

    /// <summary>The two inner points of the curve between two turns.</summary>
    public static (Vector2, Vector2) Handles(Vector2 from, Vector2 to)
    {
        var reach = new Vector2((to.X - from.X) * 0.6f, 0);
        return (from + reach, to - reach);
    }

    /// <summary>Points at even distances along a line, from its start.</summary>
    public static IEnumerable<Vector2> Pace(List<Vector2> line, float step)
    {
        float ahead = 0;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += step)
                yield return Vector2.Lerp(from, to, ahead / length);
            ahead -= length;
        }
    }

    private static List<Vector2> Sample(List<Vector2> turns) =>
    [
        .. turns.Zip(turns.Skip(1)).SelectMany(bend => Enumerable.Range(0, SamplesPerBend).Select(i =>
        {
            var (a, b) = Handles(bend.First, bend.Second);
            float t = (float)i / SamplesPerBend, u = 1 - t;
            return u * u * u * bend.First + 3 * u * u * t * a + 3 * u * t * t * b + t * t * t * bend.Second;
        })),
        turns[^1],
    ];

    private static float LengthOf(List<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    /// <summary>Winds on to the next door, just far enough for the levels and bridges to lie evenly.</summary>
    private void AddStretch(int levels, Random chance)
    {
        int bridges = Math.Max(1, levels / LevelsPerBridge);
        float length = (levels + bridges) * LevelDistance;
        int bends = 2 * (int)(length / BendLength / 2);
        var start = Turns[^1];
        List<Vector2> turns = [start];
        for (int i = 1; i <= bends; i++)
        {
            float y = i == bends ? DoorY : i % 2 == 1 ? CrestY + chance.Next(26) : TroughY - chance.Next(22);
            turns.Add(new Vector2(turns[^1].X + (i == 1 || i == bends ? 400 : 300 + chance.Next(70)), y));
        }

        for (int round = 0; round < 8; round++)
        {
            float stretch = length / LengthOf(Sample(turns));
            turns = turns.ConvertAll(turn => turn.WithX(start.X + (turn.X - start.X) * stretch));
        }

        var stops = Pace(Sample(turns), LevelDistance).Take(levels + bridges).ToList();
        var inner = turns[1..^1];
        var crests = inner.FindAll(IsCrest);
        for (int i = 0; i < bridges; i++)
        {
            var crest = crests[(2 * i + 1) * crests.Count / (2 * bridges)];
            Bridges.Add(stops.MinBy(stop => Math.Abs(stop.X - crest.X)));
            stops.Remove(Bridges[^1]);
            inner.Remove(crest);
        }

        Turns.AddRange(turns.Skip(1));
        Bends.AddRange(inner);
        Levels.AddRange(stops);
        LastStop = turns[^1] + new Vector2(-10, 0);
    }
}
