/*
 * Reads the directives that describe a tune and turns them into notes on the score. ReadMusic
 * takes one directive at a time: patterns are stored by section and voice, and nothing sounds
 * until "form" sends the named sections through Perform. Perform walks each voice's pattern step
 * by step beside the chords, and PerformStep adds the notes. Tempo, swing and beats are read from
 * the fields at that moment, so they have to be set before the "form" they should affect, as do
 * the sections.
 */
namespace LadleLane.Engine;

internal sealed partial class ScoreReader
{
    private const string ChordsLine = "chords";
    private const float SoftGain = 0.5f;
    private const float OffBeatGain = 0.85f;

    /// <summary>The share of its steps for which a note is held, leaving a breath before the next.</summary>
    private const float Legato = 0.9f;

    /// <summary>
    /// Section name, then voice, then the pattern's words. The chords line sits among the voices
    /// under its own key, with one word per bar.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string[]>> _sections = [];
    private Dictionary<string, string[]>? _section;
    private float _tempo = 120;
    /// <summary>
    /// The share of a step by which odd steps come late; 0 is even time.
    /// </summary>
    private float _swing;
    private int _stepsPerBar = 8;

    /// <summary>Seconds; there are two steps to a beat.</summary>
    private float StepLength => 30 / _tempo;

    private void ReadMusic(string directive, string[] words)
    {
        switch (directive)
        {
            case "tempo":
                _tempo = KeyText.Number(words[0]);
                break;
            case "swing":
                _swing = KeyText.Number(words[0]);
                break;
            case "beats":
                _stepsPerBar = 2 * (int)KeyText.Number(words[0]);
                break;
            case "section":
                // The copy has its own dictionary but shares the arrays. That is enough, because
                // patterns are replaced whole and not edited in place.
                _sections[words[0]] = _section = words is [_, "from", var model] ? new(FindSection(model)) : [];
                break;
            case "form":
                // Each section is appended at the score's current length, so naming one twice
                // repeats it.
                _score.IsLoop = true;
                foreach (string name in words)
                    Perform(FindSection(name));
                break;
            default:
                if (directive != ChordsLine)
                    FindInstrument(directive);
                ReadPattern(_section ?? throw new FormatException("a pattern needs a section"), directive, words);
                break;
        }
    }

    private Dictionary<string, string[]> FindSection(string name) =>
        _sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section \"{name}\"");

    private void ReadPattern(Dictionary<string, string[]> section, string voice, string[] words)
    {
        if (words is ["takes" or "doubles", var other])
        {
            // "takes" moves the other voice's pattern here, while "doubles" leaves both voices
            // playing it.
            section[voice] = section.GetValueOrDefault(other) ?? throw new FormatException($"\"{other}\" has no pattern here");
            if (words[0] == "takes")
                section.Remove(other);
            return;
        }

        string[] bars = string.Join(' ', words).Split('|');
        // Only a pattern with bar lines is checked. Without them it may have any length, and
        // Perform repeats it until the section ends.
        if (bars.Length > 1 && Array.Find(bars, bar => KeyText.Words(bar).Length != _stepsPerBar) is { } uneven)
            throw new FormatException($"the bar \"{uneven.Trim()}\" does not have {_stepsPerBar} steps");
        section[voice] = words.Length > 0 ? [.. words.Where(word => word != "|")] : throw new FormatException("the pattern is empty");
    }

    private void Perform(Dictionary<string, string[]> section)
    {
        string[] bars = section.GetValueOrDefault(ChordsLine) ?? throw new FormatException("every section needs chords");
        int steps = bars.Length * _stepsPerBar;
        foreach (var (voice, pattern) in section.Where(line => line.Key != ChordsLine))
        {
            for (int step = 0; step < steps; step++)
            {
                // A note lasts through the "-" steps after it, but not past the section: in "x - -
                // ." the first step has its end at 3.
                int end = step + 1;
                while (end < steps && pattern[end % pattern.Length] == "-")
                    end++;
                string[] chords = bars[step / _stepsPerBar].Split(',');
                // Chords joined by commas share the bar evenly: with "Am,F" and 8 steps, steps 0
                // to 3 get Am and 4 to 7 get F.
                var chord = Chord.Parse(chords[step % _stepsPerBar * chords.Length / _stepsPerBar]);
                PerformStep(_instruments[voice], pattern[step % pattern.Length], chord, step, end);
            }
        }
        // Moved on only after all voices are done, since they start together.
        _score.Length += steps * StepLength;
    }

    // "a/b" divides a step between its notes.
    private void PerformStep(Instrument instrument, string token, Chord chord, int step, int end)
    {
        string[] parts = token.Split('/');
        float partLength = (TimeOf(step + 1) - TimeOf(step)) / parts.Length;
        for (int part = 0; part < parts.Length; part++)
        {
            float start = TimeOf(step) + part * partLength;
            // Only the last part of a divided step is held on through the "-" steps.
            float held = MathF.Round(Legato * (part == parts.Length - 1 ? TimeOf(end) - start : partLength), 2);
            // Full gain goes to the first part of an even step; an "o" on an odd step gets 0.5 *
            // 0.85 = 0.425.
            float gain = (parts[part] == "o" ? SoftGain : 1) * (step % 2 == 0 && part == 0 ? 1 : OffBeatGain);
            foreach (float pitch in PitchesOf(parts[part], instrument, chord))
            {
                _score.Notes.Add(new Note(instrument, _score.Length + start, held, pitch, pitch, gain));
                // Delays each further pitch of a chord, like a strum, without shortening it.
                start += instrument.Strum;
            }
        }
    }

    /// <summary>
    /// At tempo 120 with a swing of 0.2, step 3 falls at 3.2 * 0.25 = 0.8 seconds.
    /// </summary>
    private float TimeOf(int step) => (step + (step % 2 == 1 ? _swing : 0)) * StepLength;

    /// <summary>
    /// The order of the cases matters: a Lowest of 0 marks an instrument that plays its own pitch
    /// and ignores the chord. A leading digit is a chord degree, not hertz, and only named notes
    /// are transposed.
    /// </summary>
    private static IEnumerable<float> PitchesOf(string token, Instrument instrument, Chord chord) => token switch
    {
        "." or "-" => [],
        "x" or "o" when instrument.Lowest == 0 => [instrument.Pitch],
        "x" or "o" => chord.Voicing(instrument.Lowest).Select(key => Pitch.Hertz(key)),
        [>= '0' and <= '9', ..] => [Pitch.Hertz(chord.Degree(token, instrument.Lowest))],
        _ => token.Split('+').Select(name => Pitch.Parse(name) * Pitch.Ratio(instrument.Transpose)),
    };
}
