/*
 * Turns one track's paths and curves into bindings on live nodes. Bind finds the target nodes,
 * pairs each with the curves that are set and gives each further node a later delay. Paths are
 * resolved by Collect and Follow, which call each other one step at a time. Playhead compares the
 * resulting lists by position to decide whether to bind again, so the same tree must give the same
 * order.
 */
namespace LadleLane.Engine;

/// <summary>The keys that a clip plays on one node, or on each of several. docs/animation.md explains the channels.</summary>
public sealed class Track
{
    /// <summary>Comma-separated paths from the animated node; a step that ends in '*' matches children by prefix.</summary>
    public string Node = "";

    public float Delay;
    /// <summary>
    /// Extra delay per further node: with Delay 0.5 and Stagger 0.1, three nodes get 0.5, 0.6 and
    /// 0.7.
    /// </summary>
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
    public IEnumerable<Node> Targets(Node root)
    {
        var targets = new List<Node>();
        CollectTargets(root, targets);
        return targets;
    }

    /// <summary>The paths that name no node. Wildcards are exempt, since code often fills their lists.</summary>
    public IEnumerable<string> MissingPaths(Node root)
    {
        var found = new List<Node>();
        foreach (string path in Node.Split(',', StringSplitOptions.TrimEntries))
        {
            found.Clear();
            // An empty path or "." leads to the root itself, so it never counts as missing.
            if (!path.Contains('*') && Collect(root, path, found) is 0)
                yield return path;
        }
    }

    /// <summary>Adds the nodes that <see cref="Targets"/> gives, in the same order, without making garbage.</summary>
    internal void CollectTargets(Node root, List<Node> into)
    {
        var paths = Node.AsSpan();
        // Paths that overlap are not merged: a node matched by two of them is added twice and
        // takes two turns in the stagger.
        foreach (var range in paths.Split(','))
            Collect(root, paths[range].Trim(), into);
    }

    internal float End(Node? root)
    {
        // Without a root the nodes can't be counted, so stagger adds nothing; the clamp keeps a
        // track with no targets from counting -1 followers.
        int followers = root is null || Stagger == 0 ? 0 : Math.Max(Targets(root).Count() - 1, 0);
        // Delay 0.5, three nodes staggered by 0.1 and a longest curve of 1 end at 1.7. The
        // appended value also keeps Max from throwing when no curve is set.
        return Delay + followers * Stagger + Channels().Select(channel => channel.Curve.End).Append(Sprite?.End ?? 0).Max();
    }

    internal void Bind(Node root, List<Binding> bindings)
    {
        float delay = Delay;
        foreach (var target in Targets(root))
        {
            foreach (var (property, blend, curve) in Channels())
            {
                // A node without the needed component loses only this curve and still takes its
                // turn in the stagger.
                if (FloatSlot.Of(target, property, Field) is { } slot)
                    bindings.Add(new CurveBinding(this, delay, slot, blend, curve));
            }
            if (Sprite is not null)
                bindings.Add(new SpriteBinding(this, delay, new SpriteSlot(target), Sprite));
            delay += Stagger;
        }
    }

    /// <summary>
    /// A single curve wins over its half of a vector: with X and Position both set, Position drives
    /// only y. Dx and X share a slot, but Dx adds to the resting value, not to what X wrote.
    /// </summary>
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

    /// <summary>Adds the nodes that the path leads to from <paramref name="from"/>, and gives how many.</summary>
    private static int Collect(Node from, ReadOnlySpan<char> path, List<Node> into)
    {
        // A trailing slash also ends here with nothing left, so "a/" leads to the same node as
        // "a".
        if (path is "" or ".")
        {
            into.Add(from);
            return 1;
        }

        int slash = path.IndexOf('/');
        var step = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? ReadOnlySpan<char>.Empty : path[(slash + 1)..];
        bool isLast = slash < 0;
        int count = 0;
        if (step.EndsWith('*'))
        {
            // A lone "*" leaves an empty prefix, which matches every child.
            var prefix = step[..^1];
            for (int i = 0; i < from.ChildCount; i++)
            {
                var child = from.GetChild(i);
                if (child.Name.AsSpan().StartsWith(prefix, StringComparison.Ordinal))
                    count += Follow(child, rest, isLast, into);
            }

            return count;
        }

        // At the top of the tree there is no parent, so ".." falls through to the search by name.
        if (step is ".." && from.Parent is { } parent)
            return Follow(parent, rest, isLast, into);

        // Only direct children are searched, and the first of that name wins even if the rest of
        // the path fails beneath it.
        for (int i = 0; i < from.ChildCount; i++)
        {
            if (from.GetChild(i).Name.AsSpan().SequenceEqual(step))
                return Follow(from.GetChild(i), rest, isLast, into);
        }

        return 0;
    }

    /// <summary>
    /// Adds the node once the path is used up, or else resolves the remaining steps from it.
    /// </summary>
    private static int Follow(Node node, ReadOnlySpan<char> rest, bool isLast, List<Node> into)
    {
        if (!isLast)
            return Collect(node, rest, into);
        into.Add(node);
        return 1;
    }
}
