/*
 * Checks sound from its text form to the mixer's output: faults in the text, the pitch of rendered
 * notes, playback through an AudioSource, and clips that are read ahead. Clips are made from
 * strings under the name test.sound, and playback is judged by the loudest value in the next
 * buffer. Mixer.Open changes what is heard, so the place of that call within a test matters.
 */
namespace LadleLane.Tests;

public class AudioTests
{
    private const string Beep = "instrument beep partials=1:1\n";

    [Theory]
    [InlineData("play harp C4", 2, "harp")]
    [InlineData("play beep C4 wobble=2", 2, "wobble")]
    [InlineData("section a\nbeep C4 . | C4", 3, "8 steps")]
    [InlineData("level", 2, "incomplete")]
    public void AFaultNamesItsFileAndLine(string text, int line, string mention)
    {
        var failure = Assert.Throws<AssetException>(() => Clip(Beep + text));
        Assert.StartsWith($"test.sound:{line}:", failure.Message);
        Assert.Contains(mention, failure.Message);
    }

    [Theory]
    [InlineData("instrument it partials=1:1\nplay it A5 for=1", 880)]
    [InlineData("instrument it pluck=0.01 lowpass=500\nplay it A4 for=1", 440)]
    [InlineData("instrument it partials=1:1 lowest=C4\nsection a\nchords Dm\nit 5 - - - - - - -\nform a", 440)]
    public void NotesAreInTune(string text, int hertz)
    {
        float[] samples = Clip(text).Render();
        // Counts how often the first of two interleaved channels rises through zero during half a
        // second, starting a quarter second in. Doubling gives hertz, so one crossing more or less
        // shifts the result by 2, which is the tolerance.
        int rises = Enumerable.Range(Mixer.SampleRate / 4, Mixer.SampleRate / 2).Count(i => samples[2 * i] <= 0 && samples[2 * i + 2] > 0);
        Assert.InRange(2 * rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public void TheMixerLoopsAClipLimitsAPileUpAndFallsSilentOnStop()
    {
        using var stage = new Stage();
        var source = new Node("speaker").AddComponent<AudioSource>();
        (source.Clip, source.Loop) = (Clip(Beep + "play beep A4 for=0.2"), true);
        source.Play();
        Assert.True(source.IsPlaying);
        // Until the mixer is opened the source counts as playing, yet nothing is heard.
        Assert.Equal(0, NextPeak());

        Mixer.Open();
        var rendering = source.Clip.RenderInBackground();
        // Waits for the rendering, so that the clip is ready to sound in the very first buffer
        // read after Play.
        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, TimeSpan.FromMinutes(1)));
        source.Play();
        Assert.All([NextPeak(), NextPeak(), NextPeak()], peak => Assert.InRange(peak, 0.1, 0.3));
        for (int i = 0; i < 8; i++)
            source.PlayOneShot(source.Clip);
        // Nine copies of a beep that peaks at 0.1 or more alone are loud together, but the mixer
        // holds the sum to 1.
        Assert.InRange(NextPeak(), 0.8, 1);

        source.IsEnabled = false;
        // The buffer right after switching off may still hold sound and is thrown away; only the
        // next has to be silent.
        NextPeak();
        Assert.Equal(0, NextPeak());
        Assert.False(source.IsPlaying);

    }

    [Theory]
    [InlineData("instrument it partials=1:1 lowest=C4\nsection a\nchords Dm\nit 5 - - - - - - -\nform a", true, true)]
    [InlineData(Beep + "play beep A4 for=0.2", false, true)]
    [InlineData(Beep + "play beep A4 for=0.2", false, false)]
    public void AClipReadAheadIsWholeWhenUsed(string text, bool isMusic, bool hasSound)
    {
        using var stage = new Stage();
        var alone = Clip(text);
        if (hasSound)
            Mixer.Open();
        var ahead = ReadAhead(text);
        Assert.Equal((isMusic, alone.Length), (ahead.IsMusic, ahead.Length));
        Assert.Equal(alone.Render(), ahead.Render());

        Mixer.Open();
        var source = new Node("speaker").AddComponent<AudioSource>();
        (source.Clip, source.Loop) = (ahead, isMusic);
        source.Play();
        // Keeps taking buffers until the clip is heard, since it need not sound in the first one.
        Assert.True(SpinWait.SpinUntil(() => NextPeak() > 0.1, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void AFaultInAClipReadAheadComesOutWhenItIsUsed()
    {
        using var stage = new Stage();
        Mixer.Open();
        // Reading ahead does not throw here, even though the text is faulty. The fault comes out
        // on first use, and again on later use, still with its file and line.
        var broken = ReadAhead(Beep + "play harp C4");
        var failure = Assert.Throws<AssetException>(() => broken.Length);
        Assert.StartsWith("test.sound:2:", failure.Message);
        Assert.Throws<AssetException>(() => new Node("speaker").AddComponent<AudioSource>().PlayOneShot(broken));
    }

    /// <summary>
    /// The switch is static and would reach into other tests, so it is set back even when reading
    /// the clip throws.
    /// </summary>
    private static AudioClip ReadAhead(string text)
    {
        AudioClip.ReadsAhead = true;
        try
        {
            return Clip(text);
        }
        finally
        {
            AudioClip.ReadsAhead = false;
        }
    }

    /// <summary>
    /// Each call moves the mixer on by one buffer, so calls in a row hear successive stretches of
    /// sound, and a call whose result is dropped still has an effect.
    /// </summary>
    private static float NextPeak()
    {
        var buffer = new float[Mixer.SampleRate];
        Mixer.Read(buffer);
        return buffer.Max(Math.Abs);
    }

    private static AudioClip Clip(string text) => AudioClip.Read(new AssetSource("test.sound", text));
}
