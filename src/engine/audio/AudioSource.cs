namespace LadleLane.Engine;

/// <summary>Plays one clip, looped or not, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>From 0 to 1; applies at once to everything it is playing.</summary>
    public float Volume = 1;

    private double _endsAt;

    /// <summary>
    /// Whether <see cref="Clip"/> is playing. The game's clock decides, so a run without a sound device behaves the same.
    /// </summary>
    public bool IsPlaying => Time.RealTime < _endsAt;

    public void Play()
    {
        Mixer.Stop(this, includingOneShots: false);
        _endsAt = 0;
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _endsAt = Loop ? double.PositiveInfinity : Time.RealTime + Clip.Length;
        Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            Mixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        _endsAt = 0;
        Mixer.Stop(this, includingOneShots: true);
    }

    protected override void Enabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Disabled() => Stop();
}
