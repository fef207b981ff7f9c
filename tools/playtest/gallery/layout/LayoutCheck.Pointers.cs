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
    /// A mark drawn round a target, such as a tutorial's chalk ring, lies over what stands around it as the rest of its
    /// overlay does, but its band may cross no letter of a text that is not its target's own: words it runs through cannot
    /// be read cleanly. Where its paint lies is weighed, so a text in its hollow is clear.
    /// </summary>
    private static IEnumerable<string> RingFaults(List<LayoutPiece> front, List<LayoutPiece> seen)
    {
        foreach (var band in front.Where(piece => !piece.IsText))
        {
            if (band.Node.GetComponentInParent<Rings>() is not { Target: { } target })
                continue;
            var plain = band with { LaysOver = false };
            foreach (var text in seen.Where(text => text.IsText && !text.Node.IsChildOf(target) && HidesALetter(plain, text, lettersOnly: true)))
                yield return $"{Name(text)} is crossed by the ring {band.Node.Path}";
        }
    }

    /// <summary>
    /// Whether the picture hides as much of the text as half a letter: a share of a long line is small even where it hides a
    /// word, so the area that it paints over is weighed against the square of a line's height. With
    /// <paramref name="lettersOnly"/>, only what lies between the tops of the capitals of the first line and the baseline of
    /// the last counts: a thin band that passes through the room a line leaves above or below its letters hides none.
    /// </summary>
    private static bool HidesALetter(LayoutPiece picture, LayoutPiece text, bool lettersOnly = false)
    {
        float line = text.Area.Height / Math.Max(1, text.Node.GetComponent<Text>()!.LineCount);
        float room = lettersOnly ? line * (TextLayout.LineHeight - TextShapes.CapHeight) / (2 * TextLayout.LineHeight) : 0;
        var read = text with { Area = Rect.FromMinMax(text.Area.Min + new Vector2(0, room), text.Area.Max - new Vector2(0, room)) };
        if (!Hides(picture, read, share: 0))
            return false;
        var over = LayoutGeometry.Intersect(read.Visible, picture.Visible);
        float painted = LayoutGeometry.AreaOf(over) * (picture.Inked is { } inked ? LayoutInk.ShareCovered(over, inked) : 1);
        return painted > HalfALetter * line * line;
    }

    /// <summary>The target itself, a part of it or the control that holds it, unless it is a text that shows an amount.</summary>
    private static bool Pointed(LayoutPiece piece, Node? target) =>
        target is not null && (piece.Node.IsChildOf(target) || target.IsChildOf(piece.Node)) && !(piece.IsText && NodeSearch.TextOf(piece.Node).Any(char.IsDigit));
}
