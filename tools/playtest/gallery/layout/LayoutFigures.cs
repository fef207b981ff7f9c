using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The window's edges, as flags.</summary>
[Flags]
internal enum MapEdges
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
}

/// <summary>
/// Tells a map's figures from its backdrop, as its templates do: what the camera is kept over (a background's renderers,
/// a room's wall and floor) is backdrop, and the rest is drawn by figures, each a sorted entity of a room, a thing that
/// takes taps (a marker, a repair button, a gift) or a rig or world canvas drawn of many parts.
/// </summary>
internal static class LayoutFigures
{
    /// <summary>World units by which a camera may stand short of its limit and still count as at it.</summary>
    private const float AtLimit = 0.05f;

    /// <summary>The figure that a node of a map draws, or null when it belongs to the backdrop.</summary>
    public static Node? FigureOf(Node node)
    {
        Node? outermost = null;
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.GetComponent<MapRendererEntityBackground>() != null || above.GetComponent<SBackground>() != null)
                return null;
        }

        for (var above = node; above != null; above = above.Parent)
        {
            if (above.GetComponent<MapRendererEntity>() != null || above.GetComponent<HitArea>() != null)
                return above;
            if (above.GetComponent<Canvas>() != null || above.GetComponent<Rig>() != null)
                outermost = above;
        }

        return outermost ?? node;
    }

    /// <summary>
    /// The edges past which the camera does not scroll from where it stands: those at which it is at its limit, and both
    /// ends of a way along which it moves less than its view is long, as a room does that is drawn a little wider or
    /// taller than the window for windows of other shapes.
    /// </summary>
    public static MapEdges FixedEdges(ZoCameraController map, Camera camera)
    {
        var at = camera.Node.Position;
        bool across = map.rightBound - map.leftBound < 2 * camera.Size * camera.Aspect;
        bool upright = map.topBound - map.bottomBound < 2 * camera.Size;
        var edges = MapEdges.None;
        if (across || at.X <= map.leftBound + AtLimit)
            edges |= MapEdges.Left;
        if (across || at.X >= map.rightBound - AtLimit)
            edges |= MapEdges.Right;
        if (upright || at.Y <= map.bottomBound + AtLimit)
            edges |= MapEdges.Bottom;
        if (upright || at.Y >= map.topBound - AtLimit)
            edges |= MapEdges.Top;
        return edges;
    }
}
