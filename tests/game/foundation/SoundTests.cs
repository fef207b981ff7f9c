/*
 * Exercises the sound manager by listening to Mixer.Played, which adds a clip to _played when it
 * starts. Each test launches a manager on its own stage and moves time by hand, then counts the
 * clips or looks at the music source. xUnit builds a new instance for each test, so _played starts
 * empty, and Dispose takes the listener off again.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly List<AudioClip> _played = [];

    public SoundTests() => Mixer.Played += _played.Add;

    /// <summary>
    /// The event outlives the test instance, so a listener left on it would keep collecting other
    /// tests' clips.
    /// </summary>
    public void Dispose() => Mixer.Played -= _played.Add;

    [Fact]
    public void AnEffectSoundsOnceInATenthOfASecondAndNotAtAllWhenItLoadedLate()
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        // The clip is not loaded yet and 0.3 s pass before it can be, so the request is dropped
        // instead of sounding late.
        sounds.PlaySound(SoundId.DialogOpen);
        Loop.Step(0.3);
        stage.Step(2);
        Assert.Empty(_played);

        // The three calls fall at 0, 0.05 and 0.11 s: the second is within a tenth of a second of
        // the first and stays silent, which leaves two.
        foreach (double pause in new[] { 0.05, 0.06, 0 })
        {
            sounds.PlaySound(SoundId.DialogOpen);
            Loop.Step(pause);
        }

        Assert.Equal(2, _played.Count);
    }

    [Fact]
    public void MusicStaysOffAcrossARestartAndResumesWithTheLastTrackAskedFor()
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        sounds.PlayMusic(SoundId.MapMusic);
        stage.Step(3);
        Assert.True(Music is { IsPlaying: true, Loop: true });
        var mapTrack = Music.Clip;
        sounds.MusicEnable = false;
        Assert.False(Music.IsPlaying);

        // A second manager on the same stage plays the part of a restart, so the switched-off
        // music must come from what was stored.
        sounds = Launch(stage);
        sounds.PlayMusic(SoundId.LevelMusic);
        stage.Step(3);
        Assert.False(Music.IsPlaying);

        sounds.MusicEnable = true;
        Assert.True(Music.IsPlaying);
        Assert.NotSame(mapTrack, Music.Clip);
    }

    [Fact]
    public void APreloadedEffectSoundsInTheCallItselfAndAgainWithoutAllocating()
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        // The unknown id and the missing file must not keep the other two from loading.
        sounds.Preload([SoundId.Serve, 999_999], ["get_coin.mp3", "no_such_sound.mp3"]);
        sounds.PlaySound(SoundId.Serve);
        sounds.PlaySoundByAsset("get_coin.mp3");
        Assert.Equal(2, _played.Count);

        Loop.Step(0.3);
        // Room is made beforehand so that growth of the list is not measured as an allocation by
        // PlaySound.
        _played.EnsureCapacity(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        sounds.PlaySound(SoundId.Serve);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, _played.Count);
    }

    // The clip's load ends within the first step, so that step is how long it took.
    [Theory]
    [InlineData(new[] { 0.3, 0.6, 0.2 }, 2)]
    [InlineData(new[] { 1.5 }, 0)]
    public void ADelayedEffectSoundsOnItsTimeOrAsSoonAsItLoadsWhenLoadingTookLonger(double[] steps, int silentSteps)
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        // With a delay of 1 s, steps of 0.3 and 0.6 reach 0.9 and stay silent, and 0.2 more
        // reaches 1.1. A single step of 1.5 outlasts the delay, so the clip sounds in that step.
        sounds.PlaySoundDelay(SoundId.DialogOpen, 1.0f);
        foreach (var (index, step) in steps.Index())
        {
            Loop.Step(step);
            Assert.Equal(index < silentSteps ? 0 : 1, _played.Count);
        }
    }

    /// <summary>
    /// After a relaunch two roots can bear this name; the last one belongs to the newest manager.
    /// </summary>
    private static AudioSource Music => Scene.Roots.Last(root => root.Name == "ZoDazizedSoundsManager").GetComponent<AudioSource>()!;

    private static ZoDazizedSoundsManager Launch(ServiceStage stage)
    {
        var sounds = new ZoDazizedSoundsManager();
        stage.Await(sounds.InitSoundsManager());
        return sounds;
    }
}
