namespace LadleLane.Playtest;

/// <summary>One graphic as the screen shows it: where it is drawn, what cuts it off, and what it belongs to.</summary>
/// <param name="Order">Its place in the drawing order; later pieces lie over earlier ones.</param>
/// <param name="Area">The box it is drawn in, in screen pixels; for a text, the box of its letters.</param>
/// <param name="Clip">The box that the masks above it leave, within the screen.</param>
/// <param name="ClippedBy">The masking node nearest above it, or null when only the screen cuts it off.</param>
/// <param name="Control">The control that a press on it reaches, if any.</param>
/// <param name="LaysOver">It lies below a node that is declared to lie over its neighbours; <see cref="OverOnly"/> and <see cref="SparesHeadings"/> narrow which.</param>
/// <param name="Scrolls">It lies in the content of a scroll view, which its viewport is meant to cut off.</param>
/// <param name="OnScreen">It lies on a screen canvas, rather than in the world that a camera moves over.</param>
/// <param name="IsOpaque">It fills the screen and nothing behind it shows through: a plain colour or a picture without a see-through pixel, drawn at full strength.</param>
/// <param name="Inked">Whether its paint lies at a screen point, for a picture whose box overstates it; null when the whole box counts.</param>
/// <param name="Veils">It is a tutorial's veil, which dims the screen around its holes and leaves it the screen that the player reads.</param>
internal sealed record LayoutPiece(
    Node Node, int Order, Rect Area, Rect Clip, Node? ClippedBy, float Alpha, Node? Control, bool LaysOver, bool Scrolls, bool OnScreen, bool IsOpaque,
    Func<Vector2, bool>? Inked = null, bool Veils = false)
{
    /// <summary>It lies on a map that the player drags, under the panels that stand over it.</summary>
    public bool Dragged { get; init; }

    /// <summary>It belongs to what that map's camera was last put on, which must show clear of those panels.</summary>
    public bool Framed { get; init; }

    /// <summary>When it lies over its neighbours, it does so only over the nodes at or below this one, its own.</summary>
    public Node? OverOnly { get; init; }

    /// <summary>When it lies over its neighbours, it still leaves the headings clear.</summary>
    public bool SparesHeadings { get; init; }

    /// <summary>It belongs to a dialog's title or a tab.</summary>
    public bool IsHeading { get; init; }

    /// <summary>It is a kitchen's sign, key counter or button on that map while its camera stands where the game put it: it must show clear of the panels.</summary>
    public bool Signpost { get; init; }

    /// <summary>It is filmed by a camera of its own into a texture that a picture of the screen shows, as the intro's scenes are.</summary>
    public bool Filmed { get; init; }

    /// <summary>It is a film's caption, words on a pill of their own, or that pill: of what a film shows, only its captions are judged.</summary>
    public bool Caption { get; init; }

    /// <summary>The figure of a map's scene that it is a part of: a person, a piece of furniture, a boat, a marker; null for the backdrop and off the map.</summary>
    public Node? Figure { get; init; }

    /// <summary>The window's edges past which its map does not scroll, where a figure cut off stays cut off.</summary>
    public MapEdges Edges { get; init; }

    /// <summary>It lies on an event's map, a room whose view the game composes and which nothing of the screen may stand over.</summary>
    public bool InRoom { get; init; }

    /// <summary>The picture it shows, if any.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The box of its node that its picture is stretched whole over; null when it is drawn otherwise.</summary>
    public Rect? Stretched { get; init; }

    public bool IsText => Node.GetComponent<Text>() is { Value: var value } && value.Trim().Length > 0;

    /// <summary>What of it can be seen at all.</summary>
    public Rect Visible => LayoutGeometry.Intersect(Area, Clip);

    /// <summary>Whether it is declared to lie over the other piece, which is then not crowded or hidden by it.</summary>
    public bool LiesOver(LayoutPiece other) =>
        LaysOver && (OverOnly is null || other.Node.IsChildOf(OverOnly)) && !(SparesHeadings && other.IsHeading);

    /// <summary>Whether the other piece is this one's own: above or below it, or a part of the same control.</summary>
    public bool IsKinOf(LayoutPiece other) =>
        Node.IsChildOf(other.Node) || other.Node.IsChildOf(Node) || Control != null && Control == other.Control;
}
