using System.IO.Enumeration;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// Finds what a player sees. A pattern is the tail of an active node's path, without "(Clone)". In it "*" stands for any
/// letters, "**" for any number of nodes and "=Play" for a node with that text; "#2" at its end picks the second match.
/// </summary>
internal static class NodeSearch
{
    private static readonly Vector2[] _probes =
    [
        new(0.5f, 0.5f), new(0.5f, 0.75f), new(0.5f, 0.25f), new(0.25f, 0.5f), new(0.75f, 0.5f),
        new(0.15f, 0.85f), new(0.85f, 0.85f), new(0.15f, 0.15f), new(0.85f, 0.15f),
    ];

    public static Node? First(string pattern) => All(pattern).FirstOrDefault();

    public static IEnumerable<Node> All(string pattern)
    {
        if (pattern.Split('#') is [var rest, var number] && int.TryParse(number, out int nth))
            return All(rest).Skip(nth - 1).Take(1);
        string[] steps = pattern.Split('/');
        return Active().Where(node => Matches(node, steps));
    }

    /// <summary>Every active node, depth first.</summary>
    public static List<Node> Active()
    {
        var found = new List<Node>();
        Visit(Scene.Roots);
        return found;

        void Visit(IReadOnlyList<Node> nodes)
        {
            for (int i = 0; i < nodes.Count; i++)
            {
                if (!nodes[i].ActiveInHierarchy)
                    continue;
                found.Add(nodes[i]);
                Visit(nodes[i].Children);
            }
        }
    }

    /// <summary>Where the node is drawn, in screen pixels.</summary>
    public static Rect Area(Node node) => node.ScreenRect();

    public static Node? TopmostAt(Vector2 point) => Screen.SafeArea.Contains(point) ? EventSystem.Current?.TopmostAt(point) : null;

    /// <summary>A point where a press reaches the node, something in it, or the control it is the label of; null when it is covered.</summary>
    public static Vector2? OpenPoint(Node node)
    {
        if (!node.ActiveInHierarchy)
            return null;
        var area = Area(node);
        var control = PointerEvents.GetHandler<IPointerDownHandler>(node);
        foreach (var probe in _probes)
        {
            var point = area.Min + area.Size * probe;
            if (TopmostAt(point) is { } hit && (hit.IsChildOf(node) || control != null && PointerEvents.GetHandler<IPointerDownHandler>(hit) == control))
                return point;
        }

        return null;
    }

    /// <summary>Whether the control that a press at the point reaches takes it now: a dialog that has just opened lets its buttons settle first.</summary>
    public static bool TakesPressAt(Vector2 point) =>
        PointerEvents.GetHandler<IPointerDownHandler>(TopmostAt(point))?.GetComponent<ZoUIButton>() is not { IsSettling: true };

    /// <summary>The texts shown at and below the node, joined by spaces.</summary>
    public static string TextOf(Node node) => string.Join(' ', node.GetComponentsInChildren<Text>().Select(text => text.Value).Where(text => text != ""));

    /// <summary>The node's centre and size as a screenshot shows them.</summary>
    public static string Describe(Node node)
    {
        var area = Area(node);
        return $"({area.Center.X:0},{Screen.Height - area.Center.Y:0} {area.Width:0}x{area.Height:0})";
    }

    private static bool Matches(Node? node, ReadOnlySpan<string> steps)
    {
        if (steps.IsEmpty || node == null)
            return steps.IsEmpty;
        string step = steps[^1];
        if (step == "**")
            return Matches(node, steps[..^1]) || Matches(node.Parent, steps);
        bool fits = step.StartsWith('=')
            ? node.GetComponent<Text>()?.Value == step[1..]
            : FileSystemName.MatchesSimpleExpression(step, node.Name.Replace("(Clone)", ""), ignoreCase: true);
        return fits && Matches(node.Parent, steps[..^1]);
    }
}
