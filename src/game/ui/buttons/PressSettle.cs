namespace LadleLane.Game;

/// <summary>
/// Holds back the presses of the buttons under its node until they have been in view for a moment: a dialog that may open
/// under a finger still busy with the screen beneath puts it on its node. The moment is counted from the dialog's showing,
/// and for a button that comes into view later, such as a row that follows an animation, from its own arrival, on the
/// game's clock: the first frame that draws it, faded in however late, once that frame has reached the screen.
/// </summary>
public sealed class PressSettle : Component
{
    /// <summary>About as long as a player's hand takes to notice what opened and to stop.</summary>
    public const float Seconds = 0.5f;

    private double _shownAt = double.NegativeInfinity;

    /// <summary>The dialog shows, or shows again after it was hidden.</summary>
    public void Shown() => _shownAt = Time.Precise;

    /// <summary>The settling of the dialog as a whole, which also keeps the back key from it.</summary>
    public bool IsSettling => IsActiveAndEnabled && Time.Precise < _shownAt + Seconds;

    /// <summary>Whether a button on the node, in view since that time, must still refuse a press.</summary>
    public static bool Holds(Node node, double inViewSince) =>
        node.GetComponentInParent<PressSettle>() is { IsActiveAndEnabled: true } settle
        && Time.Precise < Math.Max(settle._shownAt, inViewSince) + Seconds;
}
