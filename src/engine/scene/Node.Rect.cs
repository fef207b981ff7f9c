/*
 * Works out a node's rectangle from its anchors, pivot and size difference, measured against the
 * parent's rectangle. Setters that shape it go through Reshape, which stores the value and has
 * RefreshRect rebuild Rect and pass a change down to the children. The anchored position affects
 * no size, so its setter goes through Move and only marks matrices stale.
 */
namespace LadleLane.Engine;

public sealed partial class Node
{
    private Vector3 _anchoredPosition;
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta;

    /// <summary>The rectangle in the node's own space, whose origin is the pivot. Empty for a node that has no size.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the node is than the box between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        // Takes off the span between the anchors: width 80 across a span of 100 stores -20. With
        // anchors apart, a later resize of the parent changes the size again.
        set => SizeDelta = value - AnchorSpan;
    }

    public Vector3 AnchoredPosition3D
    {
        get => _anchoredPosition;
        set => Move(ref _anchoredPosition, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition.XY();
        set => AnchoredPosition3D = value.WithZ(_anchoredPosition.Z);
    }

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>
    /// A root measures against an empty rectangle, so its size is just SizeDelta.
    /// </summary>
    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>
    /// Where an anchored position of zero lies in the parent's space. Below a parent 200 wide with
    /// pivot 0.5, anchors at 0 give X -100.
    /// </summary>
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetWidth(float width) => SizeDelta = _sizeDelta.WithX(width - AnchorSpan.X);

    public void SetHeight(float height) => SizeDelta = _sizeDelta.WithY(height - AnchorSpan.Y);

    /// <summary>Makes the node fill its parent, less the insets.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        // Insets point inwards, so right and top are negated.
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
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (source._anchorMin, source._anchorMax, source._pivot, source._sizeDelta);
        (_anchoredPosition, _localScale, _localEulerAngles) = (source._anchoredPosition, source._localScale, source._localEulerAngles);
        (Layer, ActiveSelf) = (source.Layer, source.ActiveSelf);
        // The fields were written directly, so one refresh covers them all. ActiveInHierarchy is
        // left to RefreshActivity.
        RefreshRect();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        // Inverts the offset getters: on X, offsets 10 and -30 with pivot 0.5 store position -10
        // and size difference -40.
        AnchoredPosition = min + (max - min) * _pivot;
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
        // Precedes the early return because new anchors can move the node while Rect stays equal.
        Invalidate();
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-_pivot * size, size);
        if (rect == Rect)
            return;
        // Stored before the walk, as children measure against it; their hooks run before this
        // node's.
        Rect = rect;
        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshRect();
        Notify(Hook.RectChanged);
    }
}
