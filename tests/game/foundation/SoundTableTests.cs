using LadleLane.Game;
using Xunit.Abstractions;

namespace LadleLane.Tests;

/// <summary>Renders every sound that the sound table names, and every other shipped one, and holds them to one standard.</summary>
public sealed class SoundTableTests(ITestOutputHelper output)
{
    private const int Frame = Mixer.Channels;
    private const double FullScale = 0.9;

    [Fact]
    public void EverySoundRendersUnclippedAndEveryUseHasItsOwnTuneLoopingSeamlesslyAtAnEvenLoudness()
    {
        using var stage = new Stage();
        var table = Assets.Load<CD11_Sounds_Asset>("cd/assets/cd11_sounds").data;
        Assert.All(table, row => Assert.True(row.gt < 2100 == IsTune(row.res), $"sound {row.gt} plays {row.res} from the wrong folder"));
        Assert.All(table.Where(row => IsTune(row.res)).GroupBy(row => row.res),
            use => Assert.True(use.Count() == 1, $"sounds {string.Join(", ", use.Select(row => row.gt))} share {use.Key}"));
        string[] addresses =
        [
            .. table.Select(row => (IsTune(row.res) ? ZoDazizedSoundsManager.m_BaseMusicAddress : ZoDazizedSoundsManager.m_BaseSoundAddress) + row.res),
            .. Assets.Content.Files.Where(file => file.EndsWith(".sound") && !file.EndsWith("instruments.sound")),
        ];
        var clips = addresses.Select(Assets.Load<AudioClip>).Where(clip => clip.Length > 0).Distinct().ToList();
        var figures = clips.AsParallel().Select(Measure).OrderBy(figure => (!figure.Clip.IsMusic, figure.Clip.Name)).ToList();

        output.WriteLine($"{"sound",-34} {"s",6} {"seam",5} {"peak dB",8} {"loud dB",8} {"uneven",6} {"render ms",9}");
        foreach (var (clip, seam, peak, loudness, unevenness, _, milliseconds) in figures)
            output.WriteLine($"{clip.Name,-34} {clip.Length,6:0.00} {seam,5:0.00} {Decibels(peak),8:0.0} {Decibels(loudness),8:0.0} {unevenness,6:0.0} {milliseconds,9}");

        var tunes = figures.Where(figure => figure.Clip.IsMusic).ToList();
        Assert.All(figures, figure => Assert.InRange(figure.Peak, 0.1, FullScale));
        Assert.All(tunes, tune =>
        {
            Assert.True(tune.Clip.Length >= 30, $"{tune.Clip} is too short");
            Assert.True(tune.Seam <= 1.5, $"{tune.Clip} clicks at the loop");
            Assert.InRange(tune.Unevenness, 0, Decibels(1.6));
        });
        Assert.InRange(Decibels(tunes.Max(tune => tune.Loudness) / tunes.Min(tune => tune.Loudness)), 0, 3);

        var effects = figures.Except(tunes).ToList();
        Assert.All(effects, effect =>
        {
            Assert.True(effect.Clip.Length <= 6, $"{effect.Clip} is too long for an effect");
            Assert.InRange(effect.Loudness, 0.03, 0.18);
            Assert.InRange(effect.Ends, 0, 0.002);
        });
    }

    private static bool IsTune(string file) => Assets.Exists<AudioClip>(ZoDazizedSoundsManager.m_BaseMusicAddress + file);

    /// <summary>
    /// The loudness of a tune is that of the whole; of an effect, that of its loudest fifth of a second. The seam is the
    /// step across the loop's end, as a share of the largest step on either side of it. A tune's unevenness is how far
    /// in decibels its loudest or quietest four seconds stray from the whole; an effect's ends are the first and last sample.
    /// </summary>
    private static Figures Measure(AudioClip clip)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        float[] samples = clip.Render();
        long milliseconds = watch.ElapsedMilliseconds;
        double loudness = clip.IsMusic ? Loudness(samples) : samples.Chunk(Mixer.SampleRate * Frame / 5).Max(Loudness);
        double seam = 0, unevenness = 0;
        if (clip.IsMusic)
        {
            float[] left = [.. samples[^(200 * Frame)..].Concat(samples[..(200 * Frame)]).Where((_, i) => i % Frame == 0)];
            var steps = left.Zip(left.Skip(1), (a, b) => Math.Abs(b - a)).ToList();
            seam = steps[199] / steps.Where((_, i) => i != 199).Max();
            unevenness = samples.Chunk(4 * Mixer.SampleRate * Frame).SkipLast(1).Max(passage => Math.Abs(Decibels(Loudness(passage) / loudness)));
        }
        return new(clip, seam, samples.Max(Math.Abs), loudness, unevenness, Math.Abs(samples[0]) + Math.Abs(samples[^1]), milliseconds);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    private sealed record Figures(AudioClip Clip, double Seam, double Peak, double Loudness, double Unevenness, double Ends, long Milliseconds);
}
