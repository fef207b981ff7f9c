namespace LadleLane.Engine;

/// <summary>One character of a text, with its shape and the style that tags gave it.</summary>
internal readonly record struct Letter(int Character, Typefaces.Glyph Glyph, Sprite? Sprite, float Advance, Color? Color, bool IsBold)
{
    private const string Closers = "、。，．：；！？）」』】》〉”’…ー～％ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string Openers = "（「『【《〈“‘(";

    /// <summary>The full-width commas and stops of Chinese and Japanese, after which a line reads best ending.</summary>
    private const string ClauseMarks = "、。，！？；：";

    public bool IsSpace => Character is ' ' or '\u3000';

    public bool EndsClause => IsAmong(ClauseMarks);

    /// <summary>Chinese and Japanese break between any two characters; Korean, like Latin, only at spaces.</summary>
    private bool IsIdeographic => Character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>Katakana spell words borrowed from other languages; a run of them breaks only where a Latin word would.</summary>
    private bool IsKatakana => Character is >= 0x30A1 and <= 0x30FA or 0x30FC or >= 0xFF66 and <= 0xFF9F;

    /// <summary>A number stays with the counter that follows it, as in "8個".</summary>
    private bool IsDigit => Character is >= '0' and <= '9' or >= 0xFF10 and <= 0xFF19;

    public bool MayBreakBefore(in Letter next) =>
        !next.IsSpace && !next.IsAmong(Closers) && !IsAmong(Openers) && (IsSpace || IsIdeographic || next.IsIdeographic && !IsDigit) &&
        !(IsKatakana && next.IsKatakana);

    private bool IsAmong(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
