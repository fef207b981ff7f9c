namespace LadleLane.Game;

/// <summary>Plays its music whenever its node appears.</summary>
public sealed class ZoBackgroundMusic : Component
{
    public AudioClip? m_Music;

    public void Play() => ZoDazizedSoundsManager.Instance.PlayMusic(m_Music);

    protected override void Enabled() => Play();
}
