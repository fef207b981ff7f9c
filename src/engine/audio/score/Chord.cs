namespace LadleLane.Engine;

/// <summary>A chord such as "Am7": its root in semitones above C, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string text) => new(Pitch.ReadLetter(text, out string kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"\"{text}\" is not a known chord"),
    });

    /// <summary>
    /// All its keys, each moved into the octave above <paramref name="lowest"/>, so that a progression stays in one register.
    /// </summary>
    public IEnumerable<int> Voicing(int lowest) => Tones.Select(tone => Above(lowest, Root + tone)).Order();

    /// <summary>The key of "1", "3", "5", "7" or "8"; each ' after it goes an octave up and each , an octave down.</summary>
    public int Degree(string text, int lowest)
    {
        int tone = text[0] switch
        {
            '1' or '3' or '5' => Tones[(text[0] - '1') / 2],
            '7' when Tones.Length > 3 => Tones[3],
            '7' or '8' => Pitch.Octave,
            _ => throw new FormatException($"\"{text}\" is not a tone of a chord"),
        };
        return Above(lowest, Root) + tone + Pitch.Octave * (text.Count('\'') - text.Count(','));
    }

    private static int Above(int lowest, int semitone) => lowest + (int)Maths.Repeat(semitone - lowest, Pitch.Octave);
}
