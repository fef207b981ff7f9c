namespace LadleLane.Playtest;

/// <summary>
/// A pointer, such as a tutorial's hand, lies over its overlay's neighbours as the rest of it does, but it may hide only
/// what it points at, and of that no amount: the number of a reward or a price that the lesson is about.
/// </summary>
internal static partial class LayoutCheck
{
    /// <summary>Half a letter, as a share of the square of its line's height: a letter is about half as wide as it is high.</summary>
    private const float HalfALetter = 0.25f;

    private static IEnumerable<string> PointerFaults(List<LayoutPiece> front, List<LayoutPiece> seen)
    {
        foreach (var hand in front.Where(piece => !piece.IsText))
        {
            if (hand.Node.GetComponentInParent<Points>() is not { } mark)
                continue;
            // Judged as a plain picture, which lies over nothing of its own accord; of a text, it may hide no letter.
            var plain = hand with { LaysOver = false };
            foreach (var target in seen.Where(target => !Pointed(target, mark.Target)))
            {
                if (target.IsText ? HidesALetter(plain, target) : Hides(plain, target, MarkShare))
                    yield return $"{Name(target)} is covered by the pointer {hand.Node.Path}";
            }
        }
    }

    /// <summary>
    /// Whether the picture hides as much of the text as half a letter: a share of a long line is small even where it hides a
    /// word, so the area that it paints over is weighed against the square of a line's height.
    /// </summary>
    private static bool HidesALetter(LayoutPiece picture, LayoutPiece text)
    {
        if (!Hides(picture, text, share: 0))
            return false;
        var over = LayoutGeometry.Intersect(text.Visible, picture.Visible);
        float painted = LayoutGeometry.AreaOf(over) * (picture.Inked is { } inked ? LayoutInk.ShareCovered(over, inked) : 1);
        float line = text.Area.Height / Math.Max(1, text.Node.GetComponent<Text>()!.LineCount);
        return painted > HalfALetter * line * line;
    }

    /// <summary>The target itself, a part of it or the control that holds it, unless it is a text that shows an amount.</summary>
    private static bool Pointed(LayoutPiece piece, Node? target) =>
        target is not null && (piece.Node.IsChildOf(target) || target.IsChildOf(piece.Node)) && !(piece.IsText && NodeSearch.TextOf(piece.Node).Any(char.IsDigit));
}
