/*
 * Turns a node's position, Euler angles and scale into a cached local-to-world matrix, and
 * converts points and world values through the parent chain. Setters reach Move, which stores a
 * changed value and has Invalidate mark the whole subtree stale; LocalToWorld rebuilds on the next
 * read. A new parent or rectangle must lead to Invalidate too, or the old matrix is served.
 */
namespace LadleLane.Engine;

public sealed partial class Node
{
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;
    private Matrix4x4 _localToWorld;
    private bool _isMatrixStale = true;

    /// <summary>Set whenever the node or one above it moves; its reader clears it.</summary>
    public bool HasChanged { get; set; } = true;

    public Vector3 LocalPosition
    {
        get => _anchoredPosition + AnchorPoint.WithZ(0);
        // Only the anchored position is stored, so a parent that changes size can shift
        // LocalPosition.
        set => AnchoredPosition3D = value - AnchorPoint.WithZ(0);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Move(ref _localScale, value);
    }

    /// <summary>Degrees, kept as they were set: a value beyond 360 reads back unchanged.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => Move(ref _localEulerAngles, value);
    }

    public Quaternion LocalRotation
    {
        get => Maths.FromEuler(_localEulerAngles);
        set => LocalEulerAngles = Maths.ToEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        // A product applies its right side first, so the parent's rotation is undone on the left.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    public Vector3 WorldScale
    {
        get => Parent == null ? _localScale : Parent.WorldScale * _localScale;
        // An axis on which the parent's scale is 0 keeps its local scale: asking for 6, 6, 6 below
        // 2, 0, 1 gives 3, the old Y and 6.
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isMatrixStale)
                return _localToWorld;
            var local = Matrix4x4.CreateScale(_localScale);
            if (_localEulerAngles != Vector3.Zero)
                local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            // Set after scale and rotation, so that neither alters the offset.
            local.Translation = LocalPosition;
            _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
            _isMatrixStale = false;
            return _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes the steps of LocalToWorld in reverse, outermost parent first. For an unrotated
        // root at X 10 with scale 2, world X 16 becomes 6, then 3.
        var point = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        if (_localEulerAngles != Vector3.Zero)
            point = Vector3.Transform(point, Quaternion.Inverse(LocalRotation));
        return Divide(point, _localScale, Vector3.Zero);
    }

    public void SetLayerRecursively(Layer layer)
    {
        foreach (var node in SelfAndDescendants())
            node.Layer = layer;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        new(b.X == 0 ? whereZero.X : a.X / b.X, b.Y == 0 ? whereZero.Y : a.Y / b.Y, b.Z == 0 ? whereZero.Z : a.Z / b.Z);

    private void Move(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _isMatrixStale = true;
        HasChanged = true;
        // Goes on below nodes already stale, since a reader may have cleared HasChanged there.
        foreach (var child in _children)
            child.Invalidate();
    }
}
