namespace LadleLane.Engine;

public sealed partial class Node
{
    private Vector3 anchoredPosition;
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;

    /// <summary>The rectangle in the node's own space, whose origin is the pivot. Empty for a node that has no size.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the node is than the box between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public Vector3 AnchoredPosition3D
    {
        get => anchoredPosition;
        set => Move(ref anchoredPosition, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition.XY();
        set => AnchoredPosition3D = value.WithZ(anchoredPosition.Z);
    }

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetWidth(float width) => SizeDelta = sizeDelta.WithX(width - AnchorSpan.X);

    public void SetHeight(float height) => SizeDelta = sizeDelta.WithY(height - AnchorSpan.Y);

    /// <summary>Makes the node fill its parent, less the insets.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Fills in the corners clockwise from the lower left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(Rect.XMin, Rect.YMin, 0));
        corners[1] = TransformPoint(new Vector3(Rect.XMin, Rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(Rect.XMax, Rect.YMin, 0));
    }

    internal void CopyPlacement(Node source)
    {
        (anchorMin, anchorMax, pivot, sizeDelta) = (source.anchorMin, source.anchorMax, source.pivot, source.sizeDelta);
        (anchoredPosition, localScale, localEulerAngles) = (source.anchoredPosition, source.localScale, source.localEulerAngles);
        (Layer, ActiveSelf) = (source.Layer, source.ActiveSelf);
        RefreshRect();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * pivot;
        SizeDelta = max - min;
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        RefreshRect();
    }

    private void RefreshRect()
    {
        Invalidate();
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshRect();
        Notify(Hook.RectChanged);
    }
}
