namespace LadleLane.Engine;

/// <summary>Brings every sound to the same loudness, so that a recipe only has to balance its own notes.</summary>
internal static class Loudness
{
    /// <summary>Root mean square of a whole tune. Music stays below the effects.</summary>
    private const float Music = 0.07f;

    /// <summary>Root mean square of an effect's loudest tenth of a second.</summary>
    private const float Effect = 0.16f;

    private const int EffectWindow = Mixer.SampleRate * Mixer.Channels / 10;
    private const float Knee = 0.75f;

    public static void Normalise(float[] samples, float level, bool isMusic)
    {
        int window = isMusic ? samples.Length : EffectWindow;
        double energy = 0;
        double most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        if (peak == 0)
            return;

        float gain = Math.Min(level * (isMusic ? Music : Effect) / (float)Math.Sqrt(most / window), Knee / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Rounds off the peaks of sounds that pile up, instead of letting them clip.</summary>
    public static float Soften(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
