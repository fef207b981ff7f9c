namespace LadleLane.Playtest;

// Words as the game filled them in, in the boxes that it laid them out in.
internal static partial class LayoutCheck
{
    /// <summary>
    /// A Chinese, Japanese or Korean text on the screen, with the numbers and names that the game put into it and at the
    /// size that its box has there, must end each line between words (see <see cref="PhraseBreaks"/>).
    /// </summary>
    private static IEnumerable<string> SplitWords(List<LayoutPiece> targets) =>
        targets.Where(piece => piece.IsText).Select(piece => (Piece: piece, Text: piece.Node.GetComponent<Text>()!))
            .Where(text => GuideLineChecks.BreaksInsideWord(text.Text))
            .Select(text => $"{Name(text.Piece)} breaks inside a word: {string.Join(" / ", text.Text.LineTexts)}");
}
