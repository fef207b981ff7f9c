namespace LadleLane.Game;

/// <summary>
/// Keeps its node at one point of an ancestor, such as a dialog's panel, where the row that places its parent would carry
/// it along: a strip that the code finds below a button, shown clear of that button wherever the row puts it.
/// </summary>
public sealed class HeldPlace : Layout
{
    /// <summary>The name of the ancestor whose point it keeps.</summary>
    public string Within = "";

    /// <summary>The point, from the ancestor's pivot, in the ancestor's own units.</summary>
    public float X;
    public float Y;

    private Node? _within;
    private bool _isMissing;

    protected override void HashInputs(ref HashCode hash) => hash.Add((Wanted(), Node.LocalPosition));

    protected override void Apply()
    {
        if (Wanted() is { } place)
            Node.LocalPosition = place;
    }

    /// <summary>The point as its parent places it, which moves only when the parent moves within the ancestor.</summary>
    private Vector3? Wanted()
    {
        if (Node.Parent is not { } parent || Ancestor() is not { } within)
            return null;
        return parent.InverseTransformPoint(within.TransformPoint(new Vector3(X, Y, 0))) with { Z = Node.LocalPosition.Z };
    }

    private Node? Ancestor()
    {
        if (_within.IsAlive() || _isMissing)
            return _within;
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            if (node.Name == Within)
                return _within = node;
        }

        _isMissing = true;
        Log.Error($"{Node.Path}: no ancestor named \"{Within}\" to keep a place in");
        return null;
    }
}
