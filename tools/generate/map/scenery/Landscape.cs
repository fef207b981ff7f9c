namespace LadleLane.Generate;

/// <summary>Scatters a world's scenery, the largest things first, clear of the road, the water and one another.</summary>
internal sealed class Landscape
{
    public const float KitchenFootY = 318;

    /// <summary>How far a thing at sea keeps from the row where the view ends, above or below it.</summary>
    private const float ViewEdgeMargin = 4;

    private readonly Random _chance;
    private readonly List<Rect> _taken = [];

    public Landscape(WorldLook look, IEnumerable<int> levelsOfKitchens, int seed)
    {
        _chance = new Random(seed);
        Look = look;
        Road = new Road(levelsOfKitchens, _chance);
        Island = new Island(Road);

        KeepClear();
        PlaceLandmarks();
        Scatter(every: 170, _ => look.Skyline, (Island.Top + 100, 130), IsOnLand, smallest: 0.75f, largest: 1.1f);
        Scatter(every: 40, district => district.Houses, (-20, 150), IsOnLand, smallest: 0.72f, largest: 0.86f);
        Scatter(every: 42, district => district.Houses, (240, 540), IsOnLand, smallest: 0.8f, largest: 0.95f);
        Scatter(every: 4, district => district.Plants, (Island.Top + 30, 580), IsOnLand, smallest: 0.72f, largest: 1.05f);
        Scatter(every: 9, _ => look.Specks, (Island.Top + 30, 580), IsOnLand);
        Line(look.Beach, every: 170, (22, 36));
        Line(look.Sea, every: 330, (124, 140));
        Line(look.Sea, every: 700, (230, 300));
        Scatter(every: 30, _ => [new Prop("wave", 90, 36)], (0, Island.Bottom), IsAtSea);
    }

    public WorldLook Look { get; }

    public Road Road { get; }

    public Island Island { get; }

    public List<Placed> Props { get; } = [];

    /// <summary>The middle of the ferry that leaves for the next world.</summary>
    public Vector2 Ferry => new(Island.East + 100, 478);

    private District DistrictAt(float x) => Look.Districts[Math.Max(0, Road.Doors.FindLastIndex(door => door.X - 250 < x))];

    private T Pick<T>(T[] items) => items[_chance.Next(items.Length)];

    private float Between(float low, float high) => low + (high - low) * _chance.NextSingle();

    private bool IsOnLand(Placed placed)
    {
        var room = placed.Room;
        return new[] { room.XMin, placed.Foot.X, room.XMax }.All(x =>
        {
            float belowCliffTop = placed.Foot.Y - Island.CliffAt(x);
            bool isClearOfCliff = belowCliffTop < -10 || belowCliffTop > Island.CliffHeight + 10 + room.Height / 2;
            return isClearOfCliff && placed.Foot.Y < Island.ShoreAt(x) - 14;
        });
    }

    private bool IsAtSea(Placed placed) => placed.Foot.Y > Island.ShoreAt(placed.Foot.X) && Island.DistanceToShore(placed.Foot) > 110;

    private void KeepClear()
    {
        _taken.AddRange(Road.Pace(Road.Points, 20).Select(point => new Rect(point.X - 30, point.Y - 34, 60, 62)));
        _taken.AddRange(Road.Levels.Select(level => new Rect(level.X - 44, level.Y - 54, 88, 90)));
        _taken.AddRange(Road.Doors.Select(door => new Rect(door.X - 140, 100, 300, door.Y - 100)));
        _taken.AddRange(Road.Bridges.Select(bridge => new Rect(bridge.X - 58, Island.Top, 84, 860)));
        _taken.Add(new Rect(Road.Turns[^1].X, Ferry.Y - 130, Ferry.X + 130 - Road.Turns[^1].X, 200));
        Add(new Placed(new Prop("lighthouse", 150, 150, "beacon"), new Vector2(Island.East + 190, 270)));
    }

    private void PlaceLandmarks()
    {
        foreach (var bends in Road.Bends.GroupBy(bend => (District: DistrictAt(bend.X), IsFlat: Road.IsCrest(bend))))
        {
            var (district, isFlat) = bends.Key;
            var landmarks = isFlat ? district.Flat : district.Tall;
            foreach (var (index, bend) in bends.Index())
                Add(new Placed(landmarks[index % landmarks.Length], bend.WithY(isFlat ? 496 : bend.Y - 112)));
        }
    }

    /// <summary>Tries one prop for so many pixels of the world's width, and keeps those that fit.</summary>
    private void Scatter(
        float every, Func<District, Prop[]> props, (float Top, float Bottom) band, Func<Placed, bool> fits,
        float smallest = 1, float largest = 1)
    {
        const float Overscan = 400;
        for (float x = -Overscan; x < Island.Width + Overscan; x += every)
        {
            var placed = Paint(Pick(props(DistrictAt(x))), new Vector2(x, Between(band.Top, band.Bottom)), Between(smallest, largest));
            if (fits(placed) && IsFree(placed))
                Add(placed);
        }
    }

    /// <summary>Sets the props out in turn along the south shore, at a distance below it.</summary>
    private void Line(Prop[] props, float every, (float Near, float Far) below)
    {
        int turn = 0;
        for (float x = 160; x < Island.East - 330; x += every * Between(0.7f, 1.3f))
        {
            var foot = new Vector2(x, Island.ShoreAt(x) + Between(below.Near, below.Far));
            if (WholeOrUnseen(Paint(props[turn++ % props.Length], foot, Between(0.82f, 0.95f))) is var placed && IsFree(placed))
                Add(placed);
        }
    }

    /// <summary>
    /// Moves a thing that the foot of the view would cut, up or down, whichever is the shorter way, so that it shows whole
    /// or not at all. The camera keeps to one screen's height at every shape of the window, and the map only scrolls sideways.
    /// </summary>
    private static Placed WholeOrUnseen(Placed placed)
    {
        var (top, bottom) = placed.Rows;
        float up = bottom - (WorldWriter.ScreenHeight - ViewEdgeMargin), down = WorldWriter.ScreenHeight + ViewEdgeMargin - top;
        if (up <= 0 || down <= 0)
            return placed;

        return placed with { Foot = placed.Foot + new Vector2(0, up < down ? -up : down) };
    }

    private Placed Paint(Prop prop, Vector2 foot, float scale)
    {
        var district = DistrictAt(foot.X);
        return new Placed(prop, foot, scale, prop.IsPainted ? $" fill=\"{Pick(district.Walls)}\" color=\"{Pick(district.Roofs)}\"" : "");
    }

    private bool IsFree(Placed placed) => !_taken.Exists(placed.Room.Overlaps);

    private void Add(Placed placed)
    {
        Props.Add(placed);
        _taken.Add(placed.Room);
    }
}
