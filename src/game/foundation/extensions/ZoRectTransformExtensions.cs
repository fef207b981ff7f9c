/*
 * Edits a node's rectangle through its anchored position, offsets, anchors and size, returning the
 * node so that calls can be chained. Position changes end in Moved and edge changes in Spanning.
 * SetX and SetY shift the whole rectangle, while the anchored edge setters write one offset and
 * leave the opposite edge's offset alone.
 */
namespace LadleLane.Game;

/// <summary>Chainable changes to one edge or coordinate of a node's rectangle.</summary>
public static class ZoRectTransformExtensions
{
    public static Node SetAnchoredX(this Node rt, float x) => rt.Moved(rt.AnchoredPosition with { X = x });

    public static Node SetAnchoredY(this Node rt, float y) => rt.Moved(rt.AnchoredPosition with { Y = y });

    public static Node SetAnchoredLeft(this Node rt, float v) => rt.Spanning(rt.OffsetMin with { X = v }, rt.OffsetMax);

    public static Node SetAnchoredBottom(this Node rt, float v) => rt.Spanning(rt.OffsetMin with { Y = v }, rt.OffsetMax);

    /// <summary>
    /// The value is an inset, so its sign is turned: 20 stores -20 in the upper offset's X. The top
    /// edge works likewise.
    /// </summary>
    public static Node SetAnchoredRight(this Node rt, float v) => rt.Spanning(rt.OffsetMin, rt.OffsetMax with { X = -v });

    public static Node SetAnchoredTop(this Node rt, float v) => rt.Spanning(rt.OffsetMin, rt.OffsetMax with { Y = -v });

    public static Node SetLeft(this Node rt, float v) => rt.SetAnchoredLeft(v);

    public static Node SetBottom(this Node rt, float v) => rt.SetAnchoredBottom(v);

    public static Node SetRight(this Node rt, float v) => rt.SetAnchoredRight(v);

    /// <summary>Moves the left edge there and keeps the width.</summary>
    public static Node SetX(this Node rt, float x) => rt.SetAnchoredX(rt.AnchoredPosition.X + x - rt.OffsetMin.X);

    /// <summary>Moves the top edge there and keeps the height.</summary>
    public static Node SetY(this Node rt, float y) => rt.SetAnchoredY(rt.AnchoredPosition.Y + y - rt.OffsetMax.Y);

    /// <summary>
    /// Goes through SetY, so it takes the coordinate of the top edge and moves the rectangle, where
    /// SetAnchoredTop takes an inset and moves that edge alone.
    /// </summary>
    public static Node SetTop(this Node rt, float y) => rt.SetY(y);

    public static Node SetAnchorMin(this Node rt, float x, float y)
    {
        rt.AnchorMin = new Vector2(x, y);
        return rt;
    }

    public static Node SetAnchorMax(this Node rt, float x, float y)
    {
        rt.AnchorMax = new Vector2(x, y);
        return rt;
    }

    public static Node SetSize(this Node rt, float w, float h)
    {
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }

    /// <summary>
    /// Reads the same edge that SetX measures its shift from; GetY does so for SetY.
    /// </summary>
    public static float GetX(this Node rt) => rt.OffsetMin.X;

    public static float GetY(this Node rt) => rt.OffsetMax.Y;

    public static float GetWidth(this Node rt) => rt.Rect.Width;

    public static float GetHeight(this Node rt) => rt.Rect.Height;

    /// <summary>
    /// The point is first brought into the node's own space, because Rect is compared in that
    /// space.
    /// </summary>
    public static bool IsPositionInRect(this Node rt, float x, float y) =>
        rt.Rect.Contains(rt.InverseTransformPoint(new Vector3(x, y, 0)).XY());

    public static void UpdateImageSpriteSize(this Image image)
    {
        // An image without a sprite keeps its present size.
        if (image.Sprite is { } sprite)
        {
            image.Node.SizeDelta = sprite.Size;
        }
    }

    private static Node Moved(this Node rt, Vector2 position)
    {
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// Callers read both corners before the call, so writing the first offset cannot change the
    /// value used for the second.
    /// </summary>
    private static Node Spanning(this Node rt, Vector2 min, Vector2 max)
    {
        rt.OffsetMin = min;
        rt.OffsetMax = max;
        return rt;
    }
}
