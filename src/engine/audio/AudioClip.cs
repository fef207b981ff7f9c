namespace LadleLane.Engine;

/// <summary>An effect or a tune, read from a ".sound" text (docs/sound.md) and synthesised when it is first needed.</summary>
[AssetFile(".sound")]
public sealed class AudioClip : Asset
{
    private readonly Score _score;
    private Task<float[]>? _samples;

    private AudioClip(Score score) => _score = score;

    /// <summary>Seconds.</summary>
    public float Length => _score.Length;

    /// <summary>Whether it is a tune whose end runs on into its start.</summary>
    public bool IsMusic => _score.IsLoop;

    public static AudioClip Read(AssetSource source)
    {
        var clip = new AudioClip(ScoreReader.Read(source));
        if (Mixer.IsOpen && !clip.IsMusic)
            clip.RenderInBackground();
        return clip;
    }

    /// <summary>Synthesises it now: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public float[] Render() => Studio.Render(_score);

    public override string ToString() => Name;

    /// <summary>Effects are kept. A tune takes megabytes, so it lives only as long as it plays.</summary>
    internal Task<float[]> RenderInBackground() => IsMusic ? Task.Run(Render) : _samples ??= Task.Run(Render);
}
