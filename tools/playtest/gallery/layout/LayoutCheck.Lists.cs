namespace LadleLane.Playtest;

/// <summary>
/// A control drawn over the edge of the frame that holds a scrolled list, partly in and partly out of it, stands where the
/// list's rows pass under it and hides the list's end: a button below a list keeps clear of its frame.
/// </summary>
internal static partial class LayoutCheck
{
    private static IEnumerable<string> ListFrameFaults(List<LayoutPiece> front, List<LayoutPiece> seen)
    {
        var lists = front.Where(piece => piece.Scrolls).Select(piece => piece.Node.GetComponentInParent<ScrollRect>()?.Node).OfType<Node>().Distinct();
        foreach (var list in lists)
        {
            if (FrameOf(list, front) is not { } frame)
                continue;
            foreach (var control in seen.Where(target => !target.IsText && target.Control != null && !target.Scrolls && !target.Node.IsChildOf(frame.Node)
                && target.Order > frame.Order && !target.LiesOver(frame)))
            {
                if (LayoutGeometry.Meet(control.Visible, frame.Visible) && LayoutGeometry.StandsOut(control.Visible, frame.Visible))
                    yield return $"{Name(control)} lies over the edge of the list in {frame.Node.Path}";
            }
        }
    }

    /// <summary>The nearest picture above the list that holds it, such as the well it is sunk in.</summary>
    private static LayoutPiece? FrameOf(Node list, List<LayoutPiece> front)
    {
        for (var above = list.Parent; above != null; above = above.Parent)
        {
            if (front.Find(piece => piece.Node == above && !piece.IsText) is { } frame)
                return frame;
        }

        return null;
    }
}
