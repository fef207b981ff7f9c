/*
 * Builds a note in one buffer. Render lets the partials, the string and the noise add to it, then
 * Filter and Shape rework the sum, so those two must follow the sources. The buffer is a whole
 * number of blocks, because several steps take it in spans of Block samples. String and noise draw
 * from one Random in turn, so a change in the draws of the first alters the second.
 */
namespace LadleLane.Engine;

/// <summary>Turns one note into mono samples.</summary>
internal static class Synthesiser
{
    private const float Tick = 1f / Mixer.SampleRate;

    /// <summary>Pitch, envelope and filter change slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const float HighestPitch = 16000;
    private const float VibratoOnset = 0.25f;

    public static float[] Render(Instrument instrument, float held, float pitch, float endPitch)
    {
        // Rounds down and adds a block: 100 samples make 7 blocks, or 112 samples, and a duration
        // of 0 still gives 16.
        var samples = new float[Block * (1 + (int)(instrument.Duration(held) * Mixer.SampleRate / Block))];
        // The seed comes from the note, so that its random parts repeat: 440 Hz held for 0.5 s
        // gives 940.
        var random = new Random((int)(pitch + 1000 * held));
        AddPartials(samples, instrument, held, pitch, endPitch);
        // The string keeps the starting pitch; glide, bend and vibrato reach only the partials.
        if (instrument.Pluck > 0)
            AddString(samples, instrument.Pluck, pitch, random);
        if (instrument.Noise > 0 || instrument.Crackle > 0)
            AddNoise(samples, instrument, random);
        if (instrument.Filter.Kind != FilterKind.None)
            Filter(samples, instrument);
        Shape(samples, instrument, held);
        return samples;
    }

    // Each partial is a point that circles the origin, which is far cheaper than a sine for every sample.
    private static void AddPartials(float[] samples, Instrument instrument, float held, float pitch, float endPitch)
    {
        var hertz = new float[samples.Length / Block];
        for (int block = 0; block < hertz.Length; block++)
        {
            float time = block * Block * Tick;
            float bend = instrument.Bend.Seconds > 0 ? instrument.Bend.Semitones * MathF.Exp(-time / instrument.Bend.Seconds) : 0;
            float vibrato = instrument.Vibrato.Semitones * Math.Min(time / VibratoOnset, 1)
                * MathF.Sin(MathF.Tau * instrument.Vibrato.Rate * time);
            // The glide covers equal intervals in equal times: from 220 to 880 Hz it is at 440
            // when half of the held time has passed.
            hertz[block] = pitch * MathF.Pow(endPitch / pitch, Math.Min(time / held, 1)) * Pitch.Ratio(bend + vibrato);
        }

        foreach (var (ratio, gain, fade) in instrument.Partials)
        {
            double x = gain;
            double y = 0;
            double shrink = Math.Exp(-fade * Tick);
            // Skips a partial that would lie too high, as ratio 8 at 2500 Hz does with 20000, and
            // stops one that has faded to about 0.00003.
            for (int block = 0; block < hertz.Length && ratio * Math.Max(pitch, endPitch) < HighestPitch && x * x + y * y > 1e-9; block++)
            {
                // The point carries over from block to block, so a change of pitch makes no jump
                // in the wave.
                var (sin, cos) = Math.SinCos(Math.Tau * ratio * hertz[block] * Tick);
                (sin, cos) = (sin * shrink, cos * shrink);
                foreach (ref float sample in samples.AsSpan(block * Block, Block))
                {
                    (x, y) = (x * cos - y * sin, x * sin + y * cos);
                    sample += (float)y;
                }
            }
        }
    }

    // A plucked shape circulates in a delay of one period and loses a little treble on every round.
    private static void AddString(float[] samples, float brightness, float pitch, Random random)
    {
        const float PluckPoint = 0.2f;
        // One round must last a period. The averaging below delays by half a sample, the line by
        // whole samples, and the all-pass that tuning sets by the rest: a period of 100.5 here
        // gives 100 cells and a tuning of 0.5 / 1.5 = 0.33.
        float period = Mixer.SampleRate / pitch - 0.5f;
        var line = new float[Math.Max((int)(period - 0.1f), 2)];
        float tuning = (1 - (period - line.Length)) / (1 + (period - line.Length));
        for (int i = 0; i < line.Length; i++)
        {
            float place = (float)i / line.Length;
            line[i] = 2 * Math.Min(place / PluckPoint, (1 - place) / (1 - PluckPoint)) + brightness * (2 * random.NextSingle() - 1);
        }

        // A constant offset would circulate undamped, so the mean is kept out of the output, and
        // the filters start from it to avoid a jump.
        float mean = line.Average();
        float previous = mean;
        float lastIn = mean;
        float lastOut = mean;
        for (int i = 0; i < samples.Length; i++)
        {
            ref float cell = ref line[i % line.Length];
            samples[i] += cell - mean;
            float damped = (cell + previous) / 2;
            previous = cell;
            cell = lastOut = tuning * (damped - lastOut) + lastIn;
            lastIn = damped;
        }
    }

    private static void AddNoise(float[] samples, Instrument instrument, Random random)
    {
        const float TickFade = 0.97f;
        float tick = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            // Crackle * Tick is the chance of a new tick at each sample. A tick fades to half in
            // about 23 samples, and the tiny addend keeps it out of the denormal range.
            tick = random.NextSingle() < instrument.Crackle * Tick ? random.NextSingle() : tick * TickFade + 1e-12f;
            sample += (instrument.Noise + tick) * (2 * random.NextSingle() - 1);
        }
    }

    // A state-variable filter, which stays stable while its cut-off sweeps.
    private static void Filter(float[] samples, Instrument instrument)
    {
        var (kind, from, to) = instrument.Filter;
        float damping = 1 / instrument.Resonance;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            // Sweeps by equal ratios: from 200 to 800 Hz it passes 400 halfway through the
            // samples.
            float cutoff = Math.Min(from * MathF.Pow(to / from, (float)start / samples.Length), HighestPitch);
            float g = MathF.Tan(MathF.PI * cutoff * Tick);
            foreach (ref float sample in samples.AsSpan(start, Block))
            {
                float high = (sample - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
                float band = g * high + bandState;
                float low = g * band + lowState;
                (bandState, lowState) = (band + g * high, low + g * band);
                sample = kind == FilterKind.LowPass ? low : kind == FilterKind.BandPass ? band : high;
            }
        }
    }

    // The envelope runs from silence to silence, so no note clicks.
    private static void Shape(float[] samples, Instrument instrument, float held)
    {
        float level = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            float time = (start + Block) * Tick;
            float release = 1 - Maths.Clamp01((time - held) / instrument.Release);
            float decay = instrument.Decay > 0 ? MathF.Exp(-Math.Max(time - instrument.Attack, 0) / instrument.Decay) : 1;
            float tremolo = 1 - instrument.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * instrument.Tremolo.Rate * time)) / 2;
            // The last block is forced to 0, as Duration can cut a note after five decay times,
            // when exp(-5), or 0.7%, is left. The release is squared: halfway through it gives
            // 0.25.
            float next = start + Block == samples.Length ? 0 : Math.Min(time / instrument.Attack, 1) * decay * tremolo * release * release;
            for (int i = 0; i < Block; i++)
                samples[start + i] *= level + (next - level) * i / Block;
            level = next;
        }
    }
}
