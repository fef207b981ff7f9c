namespace LadleLane.Engine;

/// <summary>A timbre: its sources, envelope and filter, and where it sits in the mix. docs/sound.md explains the settings.</summary>
internal sealed class Instrument
{
    /// <summary>After this many decay times a note is too faint to matter.</summary>
    private const float AudibleDecays = 5;

    /// <summary>Sine waves: the multiple of the pitch, the strength, and the rate (per second) at which each fades.</summary>
    public (float Ratio, float Gain, float Fade)[] Partials { get; private set; } = [];

    /// <summary>The brightness of a plucked string, from 0 (no string) to 1.</summary>
    public float Pluck { get; private set; }

    public float Noise { get; private set; }

    /// <summary>Random ticks a second.</summary>
    public float Crackle { get; private set; }

    public float Attack { get; private set; } = 0.002f;

    /// <summary>Seconds in which it fades to a third; 0 sustains.</summary>
    public float Decay { get; private set; }

    public float Release { get; private set; } = 0.05f;

    public (float Semitones, float Seconds) Bend { get; private set; }

    public (float Semitones, float Rate) Vibrato { get; private set; }

    public (float Depth, float Rate) Tremolo { get; private set; }

    public (FilterKind Kind, float From, float To) Filter { get; private set; }

    public float Resonance { get; private set; } = 0.7f;

    public float Gain { get; private set; } = 1;

    public float Pan { get; private set; }

    /// <summary>Hertz of a note that names no pitch, as a drum's.</summary>
    public float Pitch { get; private set; } = 440;

    /// <summary>The key from which it plays chords and their tones; 0 for a drum.</summary>
    public int Lowest { get; private set; }

    public float Transpose { get; private set; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; private set; }

    /// <summary>How long a note sounds when it is held for so many seconds.</summary>
    public float Duration(float held) => Math.Min(held + Release, Decay > 0 ? Attack + Decay * AudibleDecays : float.MaxValue);

    /// <summary>A copy with the given "name=value" settings.</summary>
    public Instrument With(IEnumerable<string> settings)
    {
        var copy = (Instrument)MemberwiseClone();
        foreach (string[] setting in settings.Select(word => word.Split('=')))
            copy.Set(setting[0], setting[1]);
        return copy;
    }

    private static float[] Numbers(string text) => Array.ConvertAll(text.Split(':', '>'), KeyText.Number);

    private static (float, float) Pair(string text) => (Numbers(text)[0], Numbers(text)[^1]);

    private void Set(string name, string value)
    {
        switch (name)
        {
            case "partials": Partials = [.. value.Split(',').Select(Numbers).Select(p => (p[0], p[1], p.ElementAtOrDefault(2)))]; break;
            case "pluck": Pluck = KeyText.Number(value); break;
            case "noise": Noise = KeyText.Number(value); break;
            case "crackle": Crackle = KeyText.Number(value); break;
            case "attack": Attack = KeyText.Number(value); break;
            case "decay": Decay = KeyText.Number(value); break;
            case "release": Release = KeyText.Number(value); break;
            case "bend": Bend = Pair(value); break;
            case "vibrato": Vibrato = Pair(value); break;
            case "tremolo": Tremolo = Pair(value); break;
            case "lowpass" or "bandpass" or "highpass":
                Filter = (Enum.Parse<FilterKind>(name, ignoreCase: true), Numbers(value)[0], Numbers(value)[^1]);
                break;
            case "resonance": Resonance = KeyText.Number(value); break;
            case "gain": Gain *= KeyText.Number(value); break;
            case "pan": Pan = KeyText.Number(value); break;
            case "pitch": Pitch = Engine.Pitch.Parse(value); break;
            case "lowest": Lowest = Engine.Pitch.KeyOf(value); break;
            case "transpose": Transpose = KeyText.Number(value); break;
            case "strum": Strum = KeyText.Number(value); break;
            default: throw new FormatException($"there is no setting \"{name}\"");
        }
    }
}
