namespace LadleLane.Generate;

/// <summary>A piece of scenery: an id of the art libraries, and the room it takes above its foot, in pixels.</summary>
/// <param name="Id">Empty for a thing that is all motion.</param>
/// <param name="Life">A template of gamemap/base/prefabs/life that moves at the same place.</param>
internal sealed record Prop(string Id, float Width, float Height, string Life = "")
{
    /// <summary>Takes its wall and roof colours from the district.</summary>
    public bool IsPainted { get; init; }

    /// <summary>
    /// How far above and below its foot it is painted, at its full size and in all its motion: a boat's mast and hull, a
    /// dolphin's leap, a whale's spout. Its room leaves those out, as others may overlap them.
    /// </summary>
    public (float Above, float Below) Reach { get; init; } = (Height, 0);
}

/// <summary>A prop where it stands.</summary>
internal sealed record Placed(Prop Prop, Vector2 Foot, float Scale = 1, string Paint = "")
{
    public Rect Room => new(Foot.X - Prop.Width * Scale / 2, Foot.Y - Prop.Height * Scale, Prop.Width * Scale, Prop.Height * Scale);

    /// <summary>The highest and lowest rows that it is painted on.</summary>
    public (float Top, float Bottom) Rows => (Foot.Y - Prop.Reach.Above * Scale, Foot.Y + Prop.Reach.Below * Scale);
}
