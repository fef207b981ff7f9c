namespace LadleLane.Engine;

/// <summary>Renders a score: places its notes in the stereo field, adds the room and evens out the loudness.</summary>
internal static class Studio
{
    public static float[] Render(Score score)
    {
        var mix = new float[Mixer.Channels * (int)MathF.Ceiling(score.Length * Mixer.SampleRate)];
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Held, note.Pitch, note.EndPitch)))
        {
            float[] samples = Synthesiser.Render(alike.Key.Instrument, alike.Key.Held, alike.Key.Pitch, alike.Key.EndPitch);
            foreach (var note in alike)
                Place(mix, samples, note, score.IsLoop);
        }

        if (score.Reverb > 0)
            Reverb.Apply(mix, score.Reverb, score.IsLoop);
        Loudness.Normalise(mix, score.Level, score.IsLoop);
        return mix;
    }

    // In a loop, what rings past the end carries on at the start.
    private static void Place(float[] mix, float[] samples, Note note, bool wraps)
    {
        var (right, left) = MathF.SinCos((note.Instrument.Pan + 1) * MathF.PI / 4);
        float gain = note.Gain * note.Instrument.Gain;
        int position = Mixer.Channels * (int)(note.Start * Mixer.SampleRate);
        foreach (float sample in samples)
        {
            if (position >= mix.Length)
            {
                if (!wraps)
                    return;
                position %= mix.Length;
            }
            mix[position++] += sample * gain * left;
            mix[position++] += sample * gain * right;
        }
    }
}
