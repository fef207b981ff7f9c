namespace LadleLane.Engine;

/// <summary>The keys that a clip plays on one node, or on each of several. docs/animation.md explains the channels.</summary>
public sealed class Track
{
    /// <summary>Comma-separated paths from the animated node; a step that ends in '*' matches children by prefix.</summary>
    public string Node = "";

    public float Delay;
    public float Stagger;
    public bool Repeat;
    public Ease Ease;

    public Curve? X, Y, Dx, Dy, ScaleX, ScaleY, Rotation, Alpha, Fill, Width, Height, Active;
    public VectorCurve? Position, Offset, Scale;
    public Gradient? Color;
    public SpriteKeys? Sprite;

    /// <summary>"Component.Member": the float that <see cref="Value"/> drives.</summary>
    public string? Field;
    public Curve? Value;

    /// <summary>The nodes that the track moves when its clip plays on <paramref name="root"/>.</summary>
    public IEnumerable<Node> Targets(Node root) => Node.Split(',', StringSplitOptions.TrimEntries).SelectMany(path => Match(root, path));

    /// <summary>The paths that name no node. Wildcards are exempt, since code often fills their lists.</summary>
    public IEnumerable<string> MissingPaths(Node root) =>
        Node.Split(',', StringSplitOptions.TrimEntries).Where(path => !path.Contains('*') && !Match(root, path).Any());

    internal float End(Node? root)
    {
        int followers = root is null || Stagger == 0 ? 0 : Math.Max(Targets(root).Count() - 1, 0);
        return Delay + followers * Stagger + Channels().Select(channel => channel.Curve.End).Append(Sprite?.End ?? 0).Max();
    }

    internal void Bind(Node root, List<Binding> bindings)
    {
        float delay = Delay;
        foreach (var target in Targets(root))
        {
            foreach (var (property, blend, curve) in Channels())
            {
                if (FloatSlot.Of(target, property, Field) is { } slot)
                    bindings.Add(new CurveBinding(this, delay, slot, blend, curve));
            }
            if (Sprite is not null)
                bindings.Add(new SpriteBinding(this, delay, new SpriteSlot(target), Sprite));
            delay += Stagger;
        }
    }

    private IEnumerable<(NodeProperty Property, KeyBlend Blend, Curve Curve)> Channels()
    {
        (NodeProperty Property, KeyBlend Blend, Curve? Curve)[] all =
        [
            (NodeProperty.Active, KeyBlend.Replace, Active),
            (NodeProperty.X, KeyBlend.Replace, X ?? Position?.X),
            (NodeProperty.Y, KeyBlend.Replace, Y ?? Position?.Y),
            (NodeProperty.X, KeyBlend.Add, Dx ?? Offset?.X),
            (NodeProperty.Y, KeyBlend.Add, Dy ?? Offset?.Y),
            (NodeProperty.ScaleX, KeyBlend.Multiply, ScaleX ?? Scale?.X),
            (NodeProperty.ScaleY, KeyBlend.Multiply, ScaleY ?? Scale?.Y),
            (NodeProperty.Rotation, KeyBlend.Add, Rotation),
            (NodeProperty.Alpha, KeyBlend.Replace, Alpha),
            (NodeProperty.Red, KeyBlend.Replace, Color?.R),
            (NodeProperty.Green, KeyBlend.Replace, Color?.G),
            (NodeProperty.Blue, KeyBlend.Replace, Color?.B),
            (NodeProperty.Opacity, KeyBlend.Replace, Color?.A),
            (NodeProperty.Fill, KeyBlend.Replace, Fill),
            (NodeProperty.Width, KeyBlend.Replace, Width),
            (NodeProperty.Height, KeyBlend.Replace, Height),
            (NodeProperty.Field, KeyBlend.Replace, Value),
        ];
        return all.Where(channel => channel.Curve is not null).Select(channel => (channel.Property, channel.Blend, channel.Curve!));
    }

    private static IEnumerable<Node> Match(Node from, string path)
    {
        if (path is "" or ".")
            return [from];

        var steps = path.Split('/', 2);
        string step = steps[0];
        var matches = step.EndsWith('*')
            ? from.Children.Where(child => child.Name.StartsWith(step[..^1], StringComparison.Ordinal))
            : step == ".." && from.Parent is { } parent ? [parent] : from.Children.Where(child => child.Name == step).Take(1);
        return steps.Length == 1 ? matches : matches.SelectMany(child => Match(child, steps[1]));
    }
}
