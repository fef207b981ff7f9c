namespace LadleLane.Engine;

/// <summary>Relates nodes to screen pixels (origin bottom left) through the camera that shows them.</summary>
public static class ScreenSpace
{
    /// <summary>The box around a node's hit area, sprite or rectangle; for a node with none, around those of its children.</summary>
    public static Rect ScreenRect(this Node node)
    {
        var view = ViewOf(node);
        return WorldBox(node) is { } box ? box.Transform(view) : Geometry.Around(Vector2.Transform(node.Position.XY(), view), Vector2.Zero);
    }

    /// <summary>The box around a rectangle of the node's own space, in screen pixels.</summary>
    public static Rect ScreenRectOf(this Node node, Rect local) => local.Transform(node.FlatMatrix()).Transform(ViewOf(node));

    /// <summary>Whether a screen point lies in the node's rectangle.</summary>
    public static bool ContainsScreenPoint(this Node node, Vector2 screenPoint) => node.Covers(node.Rect, ToWorld(node, screenPoint));

    /// <summary>A screen point in the node's own space; zero for a node scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(node.FlatMatrix(), out var inverse) ? Vector2.Transform(ToWorld(node, screenPoint), inverse) : Vector2.Zero;

    private static Matrix3x2 ViewOf(Node node) =>
        Camera.For(node)?.View ?? new Matrix3x2(Sprite.PixelsPerUnit, 0, 0, Sprite.PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    private static Vector2 ToWorld(Node node, Vector2 screenPoint)
    {
        Matrix3x2.Invert(ViewOf(node), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    private static Rect? WorldBox(Node node)
    {
        var own = node.GetComponent<HitArea>()?.LocalRect
            ?? node.GetComponent<SpriteRenderer>()?.LocalRect
            ?? (Canvas.RootAbove(node) is null ? default : node.Rect);
        if (own.Width > 0 && own.Height > 0)
            return own.Transform(node.FlatMatrix());

        // Indexed, so that a box asked for every frame (an animator that culls off the screen) makes no enumerator.
        Rect? all = null;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && WorldBox(children[i]) is { } box)
                all = all?.Union(box) ?? box;
        }

        return all;
    }
}
