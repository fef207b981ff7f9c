namespace LadleLane.Game;

/// <summary>Starts the level music when the level appears.</summary>
public sealed class Zo_FightMusic : Component
{
    /// <summary>When off, <see cref="m_MusicEx"/> plays in place of the scene's own clip.</summary>
    public static bool EnableMusic = true;

    public static AudioClip? m_MusicEx;

    public AudioClip? m_Music;

    protected override void Started()
    {
        if ((EnableMusic ? m_Music : m_MusicEx) is { } clip)
        {
            ZoDazizedSoundsManager.Instance?.PlayMusic(clip);
        }
    }
}
