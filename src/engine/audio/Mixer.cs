namespace LadleLane.Engine;

/// <summary>Sums what the audio sources play for the sound device. Until <see cref="Open"/> nothing is synthesised.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>A stopped voice dies away over 15 ms, since a sudden cut would click.</summary>
    private const float FadePerFrame = 1 / (0.015f * SampleRate);

    private static readonly List<Voice> _voices = [];

    static Mixer() => Loop.Resetting += Close;

    /// <summary>Reports every clip that starts, with a sound device or without.</summary>
    public static event Action<AudioClip>? Played;

    public static bool IsOpen { get; private set; }

    /// <summary>While set, the output is silent and every voice keeps its place.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Says that a device will be calling <see cref="Read"/>.</summary>
    public static void Open() => IsOpen = true;

    public static void Close()
    {
        IsOpen = false;
        lock (_voices)
            _voices.Clear();
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. Any thread may call this.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Loudness.Soften(sample);
    }

    internal static void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        Played?.Invoke(clip);
        if (!IsOpen)
            return;

        var voice = new Voice(source, clip.RenderInBackground(), volume, isOneShot, source.Loop && !isOneShot);
        lock (_voices)
        {
            if (!isOneShot || _voices.Count < MostVoices)
                _voices.Add(voice);
        }
    }

    internal static void Stop(AudioSource source, bool includingOneShots)
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Source == source && (includingOneShots || !voice.IsOneShot);
        }
    }

    private sealed record Voice(AudioSource Source, Task<float[]> Samples, float Volume, bool IsOneShot, bool Loops)
    {
        private int _position;
        private float _fade = 1;

        public bool IsStopping { get; set; }

        /// <summary>False once it has no more to add.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!Samples.IsCompletedSuccessfully)
                return !IsStopping && !Samples.IsCompleted;

            float[] samples = Samples.Result;
            float gain = Volume * Source.Volume;
            for (int i = 0; i + 1 < output.Length; i += Channels)
            {
                if (Loops && _position == samples.Length)
                    _position = 0;
                if (IsStopping)
                    _fade -= FadePerFrame;
                if (_position == samples.Length || _fade <= 0)
                    return false;

                output[i] += samples[_position++] * gain * _fade;
                output[i + 1] += samples[_position++] * gain * _fade;
            }
            return true;
        }
    }
}
