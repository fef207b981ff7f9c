/*
 * Turns the text of a sound into a Score. Read sends each line through ReadLines to ReadDirective,
 * which sets a value of the score, defines an instrument, adds notes through Play, or hands any
 * other first word to ReadMusic. A "use" line reads another text into the same reader, so both
 * share the score, the instruments and the random scatter. Lines take effect in order: an
 * instrument must be defined before the line that names it.
 */
namespace LadleLane.Engine;

/// <summary>Reads a ".sound" text, one directive a line. docs/sound.md explains them.</summary>
internal sealed partial class ScoreReader
{
    /// <summary>Seconds that an effect runs on after its last note, at full reverb.</summary>
    private const float ReverbTail = 2.5f;

    private readonly Score _score = new();
    private readonly Dictionary<string, Instrument> _instruments = [];

    // The scatter of an effect is part of its recipe: the same on every run, and no draw on the game's chance.
    private readonly Random _scatter = new(1);

    public static Score Read(AssetSource source)
    {
        var reader = new ScoreReader();
        reader.ReadLines(source.File, source.Text);
        var score = reader._score;
        // Max throws on an empty list, hence the count. A last note that starts at 1 s and sounds
        // for 0.5 s, with a reverb of 0.4, gives 1.5 + 2.5 * 0.4 = 2.5 seconds.
        if (!score.IsLoop && score.Notes.Count > 0)
            score.Length = score.Notes.Max(note => note.Start + note.Instrument.Duration(note.Held)) + ReverbTail * score.Reverb;
        return score;
    }

    private void ReadLines(string file, string text)
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                string[] words = [.. KeyText.Words(lines[i]).TakeWhile(word => word[0] != '#')];
                if (words.Length > 0)
                    ReadDirective(words[0], words[1..]);
            }
            catch (Exception failure) when (failure is FormatException or IndexOutOfRangeException or ArgumentException)
            {
                // A missing word shows up as a failed index or range in ReadDirective, and so
                // counts as an incomplete line.
                throw new AssetException(file, i + 1, failure is FormatException ? failure.Message : "the line is incomplete", failure);
            }
        }
    }

    private void ReadDirective(string directive, string[] words)
    {
        switch (directive)
        {
            case "use":
                ReadLines(words[0] + ".sound", Assets.ReadText(words[0], ".sound")
                    ?? throw new FormatException($"there is no \"{words[0]}\""));
                break;
            case "level":
                _score.Level = KeyText.Number(words[0]);
                break;
            case "reverb":
                _score.Reverb = KeyText.Number(words[0]);
                break;
            case "instrument":
                // With copies, so a name can be redefined from itself while notes already added
                // keep the old instrument.
                _instruments[words[0]] =
                    words[1].Contains('=') ? new Instrument().With(words[1..]) : FindInstrument(words[1]).With(words[2..]);
                break;
            case "play":
                Play(FindInstrument(words[0]), words[1..]);
                break;
            default:
                ReadMusic(directive, words);
                break;
        }
    }

    private Instrument FindInstrument(string name) =>
        _instruments.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is neither a directive nor an instrument");

    private void Play(Instrument instrument, string[] words)
    {
        var settings = words.Where(word => word.Contains('=')).ToList();
        float at = Take("at", 0);
        float every = Take("every", 0.1f);
        float held = Take("for", every);
        float times = Take("times", 1);
        float fade = Take("fade", 1);
        float rise = Take("rise", 0);
        float scatter = Take("scatter", 0);
        // The Take calls come first and remove their words, since With throws on a name that
        // Instrument does not know. A second "at=" stays behind and fails here.
        instrument = instrument.With(settings);

        string[] steps = [.. words.Where(word => !word.Contains('=')).DefaultIfEmpty("x")];
        // The number of times may be a fraction: four steps at 1.5 give six rounds.
        for (int i = 0; i < steps.Length * times; i++)
        {
            float start = at + every * (i + (scatter > 0 && i > 0 ? _scatter.NextSingle() - 0.5f : 0));
            // Draws once a step even without scatter, so inserting a "play" line changes the
            // scatter of those after it.
            float shift = Pitch.Ratio(rise * i + scatter * (2 * _scatter.NextSingle() - 1));
            foreach (string tone in steps[i % steps.Length].Split('+').Where(tone => tone != "."))
            {
                // A tone without ">" starts and ends on the same pitch; in a longer glide only the
                // first and last names count.
                float[] glide = Array.ConvertAll(tone.Split('>'), name => shift * (name == "x" ? instrument.Pitch : Pitch.Parse(name)));
                _score.Notes.Add(new Note(instrument, start, held, glide[0], glide[^1], MathF.Pow(fade, i)));
            }
        }

        float Take(string name, float fallback)
        {
            string? setting = settings.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
            return setting is not null && settings.Remove(setting) ? KeyText.Number(setting[(name.Length + 1)..]) : fallback;
        }
    }
}
