using LadleLane.Game;

namespace LadleLane.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly List<AudioClip> played = [];

    public SoundTests() => Mixer.Played += played.Add;

    public void Dispose() => Mixer.Played -= played.Add;

    [Fact]
    public void An_effect_sounds_once_in_a_tenth_of_a_second_and_not_at_all_when_it_loaded_late()
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        sounds.PlaySound(SoundId.DialogOpen);
        Loop.Step(0.3);
        stage.Step(2);
        Assert.Empty(played);

        foreach (double pause in new[] { 0.05, 0.06, 0 })
        {
            sounds.PlaySound(SoundId.DialogOpen);
            Loop.Step(pause);
        }

        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void Music_stays_off_across_a_restart_and_resumes_with_the_last_track_asked_for()
    {
        using var stage = new ServiceStage();
        var sounds = Launch(stage);
        sounds.PlayMusic(SoundId.MapMusic);
        stage.Step(3);
        Assert.True(Music is { IsPlaying: true, Loop: true });
        var mapTrack = Music.Clip;
        sounds.MusicEnable = false;
        Assert.False(Music.IsPlaying);

        sounds = Launch(stage);
        sounds.PlayMusic(SoundId.LevelMusic);
        stage.Step(3);
        Assert.False(Music.IsPlaying);

        sounds.MusicEnable = true;
        Assert.True(Music.IsPlaying);
        Assert.NotSame(mapTrack, Music.Clip);
    }

    private static AudioSource Music => Scene.Roots.Last(root => root.Name == "ZoDazizedSoundsManager").GetComponent<AudioSource>()!;

    private static ZoDazizedSoundsManager Launch(ServiceStage stage)
    {
        var sounds = new ZoDazizedSoundsManager();
        stage.Await(sounds.InitSoundsManager());
        return sounds;
    }
}
