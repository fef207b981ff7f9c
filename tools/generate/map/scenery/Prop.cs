namespace LadleLane.Generate;

/// <summary>A piece of scenery: an id of the art libraries, and the room it takes above its foot, in pixels.</summary>
/// <param name="Id">Empty for a thing that is all motion.</param>
/// <param name="Life">A template of gamemap/base/prefabs/life that moves at the same place.</param>
internal sealed record Prop(string Id, float Width, float Height, string Life = "")
{
    /// <summary>Takes its wall and roof colours from the district.</summary>
    public bool IsPainted { get; init; }
}

/// <summary>A prop where it stands.</summary>
internal sealed record Placed(Prop Prop, Vector2 Foot, float Scale = 1, string Paint = "")
{
    public Rect Room => new(Foot.X - Prop.Width * Scale / 2, Foot.Y - Prop.Height * Scale, Prop.Width * Scale, Prop.Height * Scale);
}
