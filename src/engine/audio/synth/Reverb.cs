/*
 * Adds a stereo echo to an interleaved mix, in place. Apply feeds the sum of each left and right
 * pair to Echo, which cuts the bass, blurs the sound in the diffusers and sends it round the four
 * lines. What the lines and filters hold carries over from pair to pair, so each mix gets a new
 * Reverb and goes through it in order of time.
 */
namespace LadleLane.Engine;

/// <summary>A small warm room: four delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.4f;
    private const float BassCut = 0.03f;
    private const float Diffusion = 0.6f;
    private const int LeadInSeconds = 3;
    private const int FadeOutSamples = 4096;

    /// <summary>Keeps a fading echo out of the denormal range, where arithmetic is very slow.</summary>
    private const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never line up.
    private readonly Delay[] _lines = [new(1433), new(1877), new(2269), new(2777)];
    private readonly Delay[] _diffusers = [new(149), new(379), new(547)];
    private Vector4 _damped;
    private float _bass;

    public static void Apply(float[] mix, float amount, bool isLoop)
    {
        var room = new Reverb();

        // A loop starts with the echo of its own end.
        int leadIn = isLoop ? Math.Min(LeadInSeconds * Mixer.SampleRate * Mixer.Channels, mix.Length) : 0;
        // This pass only fills the lines: its echo is dropped and the mix stays dry.
        for (int i = mix.Length - leadIn; i < mix.Length; i += Mixer.Channels)
            room.Echo(mix[i] + mix[i + 1]);

        for (int i = 0; i < mix.Length; i += Mixer.Channels)
        {
            // Without a loop the echo would break off at the end, so it fades over the last 4096
            // values: with 2048 left, it is halved.
            var echo = room.Echo(mix[i] + mix[i + 1]) * amount * (isLoop ? 1 : Math.Min((float)(mix.Length - i) / FadeOutSamples, 1));
            mix[i] += echo.X;
            mix[i + 1] += echo.Y;
        }
    }

    private Vector2 Echo(float input)
    {
        _bass += (input + Floor - _bass) * BassCut;
        float dry = (input - _bass) / 2 + Floor;
        foreach (var diffuser in _diffusers)
        {
            float delayed = diffuser.Oldest;
            float stored = dry + delayed * Diffusion;
            diffuser.Push(stored);
            dry = delayed - stored * Diffusion;
        }

        _damped += (new Vector4(_lines[0].Oldest, _lines[1].Oldest, _lines[2].Oldest, _lines[3].Oldest) - _damped) * Brightness;
        // Taking half the sum from each of four values keeps their energy: 1, 0, 0, 0 becomes 0.5,
        // -0.5, -0.5, -0.5. So a Feedback below 1 makes the echo die away, and another number of
        // lines would need another divisor.
        float shared = Vector4.Sum(_damped) / 2;
        for (int i = 0; i < _lines.Length; i++)
            _lines[i].Push(dry + (_damped[(i + 1) % _lines.Length] - shared) * Feedback);
        return new Vector2(_damped.X - _damped.Z, _damped.Y - _damped.W);
    }

    /// <summary>
    /// A ring in which Push overwrites Oldest, so Oldest has to be read first.
    /// </summary>
    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
