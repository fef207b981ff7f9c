/*
 * Keeps clips by name and plays them through two audio sources, one for music and one for effects.
 * Init must create the sources first, as play calls stay silent while they are null. AddMusic or
 * AddSound must register a clip before PlayMusic or PlaySound can find it by name. The button
 * sound has its own clip and gap, outside those tables.
 */
namespace LadleLane.Game;

/// <summary>Plays looping music and overlapping effects by clip name, and keeps one effect from piling up.</summary>
public class ZoSoundManager
{
    private const float SameSoundGap = 0.1f;
    private const float ButtonSoundGap = 0.09f;

    protected Node? m_Node;
    protected AudioSource? m_Music;
    protected AudioSource? m_Sound;
    protected bool m_MusicEnable = true;
    protected bool m_SoundEnable = true;

    private readonly Dictionary<string, AudioClip> m_MusicClips = [];
    private readonly Dictionary<string, AudioClip> m_SoundClips = [];
    /// <summary>
    /// Maps an effect's name to the time until which it stays quiet.
    /// </summary>
    private readonly Dictionary<string, double> m_SoundsCache = [];
    private AudioClip? m_BtnSound;
    private string? m_CurrentMusic;
    private double m_BtnSoundTick;

    public static ZoSoundManager Instance => ZoSingleton<ZoSoundManager>.Instance;

    public virtual bool MusicEnable
    {
        get => m_MusicEnable;
        set
        {
            // Set first, because PlayMusic checks this field before it restarts the remembered
            // track.
            m_MusicEnable = value;
            if (!value)
            {
                m_Music?.Stop();
            }
            else if (m_CurrentMusic != null)
            {
                PlayMusic(m_CurrentMusic);
            }
        }
    }

    public virtual bool SoundEnable
    {
        get => m_SoundEnable;
        // Holds back new effects only; one already sounding is not stopped.
        set => m_SoundEnable = value;
    }

    public virtual void Init(Node node)
    {
        m_Node = node;
        m_Music = node.AddComponent<AudioSource>();
        m_Sound = node.AddComponent<AudioSource>();
    }

    public virtual void SetBtnSound(AudioClip? clip) => m_BtnSound = clip;

    public virtual void AddMusic(AudioClip clip) => m_MusicClips[clip.Name] = clip;

    public virtual void AddSound(AudioClip clip) => m_SoundClips[clip.Name] = clip;

    /// <summary>Makes room for so many effects by name, so that the first play of one read ahead grows no table.</summary>
    protected void ReserveSounds(int count)
    {
        m_SoundClips.EnsureCapacity(count);
        m_SoundsCache.EnsureCapacity(count);
    }

    public virtual void PlayMusic(string name)
    {
        // Remembered even when music is off, so that switching it on can start this track.
        m_CurrentMusic = name;
        if (m_MusicEnable && m_Music != null && m_MusicClips.TryGetValue(name, out var clip))
        {
            m_Music.Loop = true;
            m_Music.Clip = clip;
            m_Music.Play();
        }
    }

    public virtual void PlayButtonSound()
    {
        if (m_SoundEnable && m_Sound != null && m_BtnSound != null && Time.PreciseReal > m_BtnSoundTick)
        {
            m_BtnSoundTick = Time.PreciseReal + ButtonSoundGap;
            m_Sound.PlayOneShot(m_BtnSound);
        }
    }

    public virtual void PlaySound(string name)
    {
        // A name without an entry is due at once. One played at 5.0 is ignored until the clock
        // passes 5.1, while other names may overlap it.
        var isDue = !m_SoundsCache.TryGetValue(name, out var quietUntil) || Time.PreciseReal > quietUntil;
        if (m_SoundEnable && m_Sound != null && isDue && m_SoundClips.TryGetValue(name, out var clip))
        {
            // Written only when the effect is played, so a call made while muted does not use up
            // the gap.
            m_SoundsCache[name] = Time.PreciseReal + SameSoundGap;
            m_Sound.PlayOneShot(clip);
        }
    }
}
