namespace LadleLane.Engine;

/// <summary>
/// Whether a line of Chinese, Japanese or Korean ends between two phrases or inside a word. Those scripts may break between any
/// two letters. A Japanese line is ended between phrases by the layout itself, which knows the particles that end one; a
/// Chinese text has no such marks, so it is worded to make its lines end between phrases, most often at a comma, which
/// the layout prefers.
/// </summary>
internal static class PhraseBreaks
{
    /// <summary>The particles, and the link of a verb's te-form, that end a phrase, after which the next may begin with kana.</summary>
    private const string Particles = "をにはがでとへもてね";

    /// <summary>Longer particles that end a phrase: "from", "until", "than", "because", "but", "while", "only", "each".</summary>
    private static readonly string[] _longParticles = ["から", "まで", "より", "ので", "のに", "けど", "ながら", "だけ", "など", "ずつ"];

    /// <summary>
    /// Two particles that make one: the second ends the phrase, so neither a line that ends between them (に / は) nor one
    /// that ends after a second particle that does not pair with the first (を は / じめる) ends one.
    /// </summary>
    private static readonly string[] _pairedParticles = ["には", "にも", "では", "でも", "とは", "とも", "へは", "へも", "ては", "ても", "での", "との", "への"];

    /// <summary>Chinese words that begin a clause, before which a line may end though a Han character precedes them.</summary>
    private static readonly string[] _clauseWords = ["就", "即可", "都", "和"];

    /// <summary>Common words written in kana that hold a particle's letter, which a line must not end after.</summary>
    private static readonly string[] _kanaWords =
    [
        "とても", "でき", "ところ", "ことば", "ひとすくい", "ひとつ", "ひとり", "ひと", "ほとんど", "もっと", "ちょっと", "きっと", "ずっと", "もど", "もら", "まとめ", "ときどき", "あとで", "はじめ", "はやく", "ながら", "がんば",
        "いっしょ", "もの", "こと", "おいしい", "たのしい", "みんな", "すこし", "だから", "それでも", "けれども",
    ];

    /// <summary>
    /// Whether the break between <paramref name="line"/> and <paramref name="next"/> falls inside a word: two Han characters
    /// of a compound (料理 / 人), a word and the kana that end it or the particle that follows it (料理し / て, グラス / を), a kana
    /// that is no particle and the kana after it (よ / うこそ), an honorific and its noun (お / 店), a letter that no word begins
    /// with (ん, ー), a particle's letter inside a word written in kana (とて / も, で / きる) or between two particles that make
    /// one (に / は), or two Korean letters, which a space did not part (the caller knows whether one did). A kanji or
    /// katakana after kana begins a word, and kana after a particle begin the next phrase.
    /// </summary>
    public static bool EndsInsideWord(ReadOnlySpan<char> line, ReadOnlySpan<char> next)
    {
        if (line.Length == 0 || next.Length == 0)
            return false;

        char last = line[^1], first = next[0];
        char? before = line.Length > 1 ? line[^2] : null;
        if (IsHangul(last) && IsHangul(first))
            return true;
        if (IsHan(last) && IsHan(first))
            return !StartsWithAny(next, _clauseWords);
        if (last is 'お' or 'ご' && (IsHan(first) || IsKatakana(first)))
            return true;
        if (first is 'ん' or 'ー' || SpansBreak(line, next))
            return true;
        if (!IsHiragana(first))
            return false;

        // A word that ends in a particle's letter (もっと, それでも) ends its phrase unless a particle follows it.
        foreach (string word in _kanaWords)
        {
            if (Particles.Contains(word[^1]) && line.EndsWith(word, StringComparison.Ordinal))
                return (Particles.Contains(first) || first == 'の') && !StartsWithAny(next, _kanaWords);
        }
        if (IsHan(last) || IsKatakana(last))
            return true;
        if (!IsHiragana(last))
            return false;

        // An honorific before a noun begins the word (おいしい / お茶, クリスマスの / お家).
        if (first is 'お' or 'ご' && next.Length > 1 && (IsHan(next[1]) || IsKatakana(next[1])))
            return false;
        foreach (string particle in _longParticles)
        {
            if (line.EndsWith(particle, StringComparison.Ordinal))
                return false;
        }
        if (!Particles.Contains(last))
            return true;

        // A particle after a particle that it does not pair with is a letter of the word that begins there (を は / じめる).
        if (before is { } previous && Particles.Contains(previous) && !Pairs(previous, last))
            return true;
        return Pairs(last, first);
    }

    /// <summary>Whether the letter is kana, which Japanese writes and Chinese does not.</summary>
    public static bool IsKana(int letter) => letter <= char.MaxValue && (IsHiragana((char)letter) || IsKatakana((char)letter) && letter != 'ー');

    private static bool Pairs(char first, char second)
    {
        foreach (string pair in _pairedParticles)
        {
            if (pair[0] == first && pair[1] == second)
                return true;
        }

        return false;
    }

    private static bool StartsWithAny(ReadOnlySpan<char> text, string[] words)
    {
        foreach (string word in words)
        {
            if (text.StartsWith(word, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    /// <summary>Whether a word of <see cref="_kanaWords"/> runs across the break, begun on the line and ended on the next.</summary>
    private static bool SpansBreak(ReadOnlySpan<char> line, ReadOnlySpan<char> next)
    {
        foreach (string word in _kanaWords)
        {
            for (int onLine = Math.Min(word.Length - 1, line.Length); onLine >= 1; onLine--)
            {
                if (line[^onLine..].SequenceEqual(word.AsSpan(0, onLine)) && next.StartsWith(word.AsSpan(onLine)))
                    return true;
            }
        }

        return false;
    }

    private static bool IsHan(char letter) => letter is >= '\u4E00' and <= '\u9FFF' or '々';

    private static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FA' or 'ー';

    /// <summary>Korean breaks only between words, at spaces, so no line ends between two of its letters.</summary>
    private static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';
}
