namespace LadleLane.Engine;

/// <summary>An effect or a tune, read from a ".sound" text (docs/sound.md) and synthesised when it is first needed.</summary>
[AssetFile(".sound")]
public sealed class AudioClip : Asset
{
    private readonly Task<Score> _reading;
    private Task<float[]>? _samples;

    private AudioClip(Task<Score> reading) => _reading = reading;

    /// <summary>
    /// Whether a clip's text is read on a pool thread, beside the screen that loads it: a tune takes tens of milliseconds.
    /// On with a window. Off, a fault in the text fails the load at once.
    /// </summary>
    public static bool ReadsAhead { get; set; }

    /// <summary>Seconds.</summary>
    public float Length => Score.Length;

    /// <summary>Whether it is a tune whose end runs on into its start.</summary>
    public bool IsMusic => Score.IsLoop;

    /// <summary>Waits for the text if it is still being read.</summary>
    /// <exception cref="AssetException">The text is malformed.</exception>
    private Score Score => _reading.GetAwaiter().GetResult();

    public static AudioClip Read(AssetSource source)
    {
        if (!ReadsAhead)
        {
            var clip = new AudioClip(Task.FromResult(ScoreReader.Read(source)));
            if (Mixer.IsOpen && !clip.IsMusic)
                clip.RenderInBackground();
            return clip;
        }

        // An effect is synthesised as soon as it is read. A tune's samples are made each time it plays, never these.
        var reading = Task.Run(() => ScoreReader.Read(source));
        return new AudioClip(reading)
        {
            _samples = Mixer.IsOpen
                ? reading.ContinueWith(read => read.Result.IsLoop ? [] : Studio.Render(read.Result),
                    CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default)
                : null,
        };
    }

    /// <summary>Synthesises it now: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public float[] Render() => Studio.Render(Score);

    public override string ToString() => Name;

    /// <summary>Effects are kept. A tune takes megabytes, so it lives only as long as it plays.</summary>
    internal Task<float[]> RenderInBackground() => IsMusic ? Task.Run(Render) : _samples ??= Task.Run(Render);
}
