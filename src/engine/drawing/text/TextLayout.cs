namespace LadleLane.Engine;

/// <summary>Breaks letters into lines, and finds the largest size at which they fit a rectangle.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>The height that a lone line needs; less than a line's pitch, so that a snug label keeps its size.</summary>
    private const float InkHeight = 0.9f;

    private const float SmallestSize = 6;
    private const float ShrinkStep = 0.96f;

    /// <summary>Text shrinks this far to keep a long word whole before it splits the word instead.</summary>
    private const float WholeWordShrink = 0.5f;

    /// <summary>
    /// A line of Chinese or Japanese ends after the last clause mark on it rather than mid-word, so long as it still
    /// fills this much of its width; a mark nearer its start would leave a stub of a line.
    /// </summary>
    private const float ClauseReach = 1 / 3f;

    /// <summary>Rounding must not wrap a text that was given exactly the width it asked for.</summary>
    private const float Slack = 0.05f;

    public List<Letter> Letters { get; } = [];

    /// <summary>
    /// For each letter of a Japanese text, whether a line that ended before it would end inside a word (see
    /// <see cref="PhraseBreaks"/>): the layout ends lines between phrases as it keeps a Latin word whole. Empty for texts
    /// of other languages, which break wherever <see cref="Letter.MayBreakBefore"/> lets them.
    /// </summary>
    private readonly List<bool> _insideWord = [];
    public List<Line> Lines { get; } = [];
    public float Size { get; private set; }

    /// <summary>The gap between letters, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    public float Width { get; private set; }

    /// <summary>The full height of some lines, as a multiple of the size.</summary>
    public static float HeightOf(int lines, float lineSpacing) => LineHeight * (1 + (lines - 1) * lineSpacing);

    /// <param name="outline">The width of the outline at full size.</param>
    public void Fit(float size, Vector2 room, bool wraps, bool shrinks, float lineSpacing, float outline)
    {
        var width = room.X > 0 ? room.X + Slack : float.MaxValue;
        for (var trial = size; ; trial = MathF.Max(SmallestSize, trial * ShrinkStep))
        {
            // Ending lines at clause marks is worth no shrinking: a text that would need more height for it breaks by character.
            var fits = Fits(atClauses: true) || (wraps && Fits(atClauses: false));
            if (fits || !shrinks || trial <= SmallestSize)
                return;

            bool Fits(bool atClauses)
            {
                var keptWordsWhole = Break(trial, wraps ? width : float.MaxValue, atClauses);
                var height = trial * (Lines.Count == 1 ? InkHeight : HeightOf(Lines.Count, lineSpacing) + outline / size);
                return Width <= width && (room.Y <= 0 || height <= room.Y + Slack) && (keptWordsWhole || trial < size * WholeWordShrink);
            }
        }
    }

    /// <summary>Marks the places inside words where a line of <see cref="Letters"/>, read afresh, must not end if it can help it.</summary>
    public void FindWords()
    {
        _insideWord.Clear();
        if (!Letters.Exists(letter => PhraseBreaks.IsKana(letter.Character)))
            return;

        var text = string.Concat(Letters.Select(letter => letter.Character <= char.MaxValue ? (char)letter.Character : '\uFFFD'));
        _insideWord.Add(false);
        for (var i = 1; i < Letters.Count; i++)
            _insideWord.Add(Letters[i - 1].MayBreakBefore(Letters[i]) && PhraseBreaks.EndsInsideWord(text.AsSpan(0, i), text.AsSpan(i)));
    }

    /// <summary>Fills <see cref="Lines"/>. False when a word had to be split.</summary>
    /// <param name="atClauses">Whether a line ends after a clause mark within reach rather than at its last chance to break.</param>
    public bool Break(float size, float width, bool atClauses = true)
    {
        Size = size;
        Width = 0;
        Lines.Clear();
        var keptWordsWhole = true;
        var (start, lastBreak, lastPhrase, pen) = (0, 0, 0, 0f);
        var (lastClause, clauseWidth) = (0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character == '\n')
            {
                AddLine(start, i);
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (i > start && Letters[i - 1].MayBreakBefore(Letters[i]))
            {
                lastBreak = i;
                if (_insideWord.Count == 0 || !_insideWord[i])
                    lastPhrase = i;
                if (atClauses && Letters[i - 1].EndsClause)
                    (lastClause, clauseWidth) = (i, pen);
            }

            pen += Step(i);
            if (pen - Tracking * size <= width || i == start || Letters[i].IsSpace)
                continue;

            keptWordsWhole &= lastPhrase > start;
            var end = lastClause > start && clauseWidth >= width * ClauseReach ? lastClause
                : lastPhrase > start ? lastPhrase : lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, pen, i) = (end, 0, end - 1);
        }

        AddLine(start, Letters.Count);
        return keptWordsWhole;
    }

    /// <summary>The distance from a letter to the next.</summary>
    public float Step(int index) => (Letters[index].Advance + Tracking) * Size;

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;

        var width = end > start ? -Tracking * Size : 0;
        for (var i = start; i < end; i++)
            width += Step(i);

        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
