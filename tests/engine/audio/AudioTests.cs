namespace LadleLane.Tests;

public class AudioTests
{
    private const string Beep = "instrument beep partials=1:1\n";

    [Theory]
    [InlineData("play harp C4", 2, "harp")]
    [InlineData("play beep C4 wobble=2", 2, "wobble")]
    [InlineData("section a\nbeep C4 . | C4", 3, "8 steps")]
    [InlineData("level", 2, "incomplete")]
    public void A_fault_names_its_file_and_line(string text, int line, string mention)
    {
        var failure = Assert.Throws<AssetException>(() => Clip(Beep + text));
        Assert.StartsWith($"test.sound:{line}:", failure.Message);
        Assert.Contains(mention, failure.Message);
    }

    [Theory]
    [InlineData("instrument it partials=1:1\nplay it A5 for=1", 880)]
    [InlineData("instrument it pluck=0.01 lowpass=500\nplay it A4 for=1", 440)]
    [InlineData("instrument it partials=1:1 lowest=C4\nsection a\nchords Dm\nit 5 - - - - - - -\nform a", 440)]
    public void Notes_are_in_tune(string text, int hertz)
    {
        float[] samples = Clip(text).Render();
        int rises = Enumerable.Range(Mixer.SampleRate / 4, Mixer.SampleRate / 2).Count(i => samples[2 * i] <= 0 && samples[2 * i + 2] > 0);
        Assert.InRange(2 * rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public void The_mixer_loops_a_clip_limits_a_pile_up_and_falls_silent_on_stop()
    {
        using var stage = new Stage();
        var source = new Node("speaker").AddComponent<AudioSource>();
        (source.Clip, source.Loop) = (Clip(Beep + "play beep A4 for=0.2"), true);
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0, NextPeak());

        Mixer.Open();
        var rendering = source.Clip.RenderInBackground();
        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, TimeSpan.FromMinutes(1)));
        source.Play();
        Assert.All([NextPeak(), NextPeak(), NextPeak()], peak => Assert.InRange(peak, 0.1, 0.3));
        for (int i = 0; i < 8; i++)
            source.PlayOneShot(source.Clip);
        Assert.InRange(NextPeak(), 0.8, 1);

        source.IsEnabled = false;
        NextPeak();
        Assert.Equal(0, NextPeak());
        Assert.False(source.IsPlaying);

        static float NextPeak()
        {
            var buffer = new float[Mixer.SampleRate];
            Mixer.Read(buffer);
            return buffer.Max(Math.Abs);
        }
    }

    [Fact]
    public void Every_tune_is_long_even_and_seamless()
    {
        using var stage = new Stage();
        Assert.All(ShippedClips(music: true), clip =>
        {
            float[] samples = clip.Render();
            Assert.True(clip.Length >= 30, "too short");
            Assert.InRange(samples.Max(Math.Abs), 0, 0.9);
            Assert.InRange(Loudness(samples), 0.06, 0.08);
            Assert.All(samples.Chunk(4 * Mixer.SampleRate * Mixer.Channels).SkipLast(1),
                passage => Assert.InRange(Loudness(passage), 0.04, 0.11));

            // The step across the seam is no larger than those around it.
            float[] left = [.. samples[^400..].Concat(samples[..400]).Where((_, i) => i % 2 == 0)];
            var steps = left.Zip(left.Skip(1), (a, b) => Math.Abs(b - a)).ToList();
            Assert.True(steps[199] <= 1.5 * steps.Where((_, i) => i != 199).Max(), "clicks at the loop");
        });
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence()
    {
        using var stage = new Stage();
        Assert.All(ShippedClips(music: false), clip =>
        {
            float[] samples = clip.Render();
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(samples.Chunk(Mixer.SampleRate / 5).Max(Loudness), 0.03, 0.18);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002);
        });
    }

    private static AudioClip Clip(string text) => AudioClip.Read(new AssetSource("test.sound", text));

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static AudioClip[] ShippedClips(bool music)
    {
        var all = Assets.Content.Files.Where(file => file.EndsWith(".sound")).Select(Assets.Load<AudioClip>);
        AudioClip[] clips = [.. all.Where(clip => clip.Length > 0 && clip.IsMusic == music)];
        Assert.NotEmpty(clips);
        return clips;
    }
}
