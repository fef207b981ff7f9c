namespace LadleLane.Engine;

/// <summary>Note names. Keys are counted in semitones, with A4 at 69.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(float key) => 440 * Ratio(key - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads "F#4", or a number of hertz.</summary>
    public static float Parse(string text) => char.IsAsciiDigit(text[0]) ? KeyText.Number(text) : Hertz(KeyOf(text));

    public static int KeyOf(string name) => ReadLetter(name, out string octave) + Octave * ((int)KeyText.Number(octave) + 1);

    /// <summary>The semitones above C of the "C", "F#" or "Bb" that a text starts with.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        int semitone = Letters.IndexOf(text[0]);
        if (semitone < 0)
            throw new FormatException($"\"{text}\" does not start with a note");

        int accidental = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
