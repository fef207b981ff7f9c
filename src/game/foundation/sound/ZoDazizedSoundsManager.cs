namespace LadleLane.Game;

/// <summary>The game's sounds by <see cref="SoundId"/>, read on first use or ahead of it, with the player's switches and volume.</summary>
/// <remarks>Effects never loop: the loop flag that kitchen tables carry is accepted and ignored.</remarks>
public class ZoDazizedSoundsManager : ZoSoundManager
{
    public const string m_BaseMusicAddress = "Assets/Dazized/Sound/bg/";
    public const string m_BaseSoundAddress = "Assets/Dazized/Sound/ui/";

    private const string SoundKey = "sound_enable";
    private const string MusicKey = "music_enable";
    private const string VolumeKey = "sound_value";
    private const int FullVolume = 100;

    /// <summary>An effect that took this long to load has missed its moment.</summary>
    private const float LateAfterSeconds = 0.2f;

    private readonly Dictionary<int, AudioClip> m_CachedSound = [];
    private readonly Dictionary<string, AudioClip> m_CachedSoundAssets = [];
    private int _SoundVolume = FullVolume;
    private int _wantedMusic;

    public static new ZoDazizedSoundsManager Instance => ZoSingleton<ZoDazizedSoundsManager>.Instance;

    public override bool MusicEnable
    {
        set
        {
            m_Music?.IsEnabled = value;
            base.MusicEnable = value;
            Prefs.SetInt(MusicKey, value ? 1 : 0);
        }
    }

    public override bool SoundEnable
    {
        set
        {
            base.SoundEnable = value;
            Prefs.SetInt(SoundKey, value ? 1 : 0);
        }
    }

    /// <summary>0 to 100. The sources take it at the next start.</summary>
    public int SoundVolume
    {
        get => _SoundVolume;
        set
        {
            _SoundVolume = Math.Clamp(value, 0, FullVolume);
            Prefs.SetInt(VolumeKey, _SoundVolume);
        }
    }

    public static void Play(int soundId, bool loop = false) => Instance.PlaySound(soundId, loop);

    public static void Play(string asset, bool loop = false) => Instance.PlaySoundByAsset(asset, loop);

    public static void PlayM(int soundId) => Instance.PlayMusic(soundId);

    public static void StopMusic() => Instance.m_Music?.Stop();

    /// <summary>Plays at once, however recently the clip has sounded.</summary>
    public static void PlaySound(AudioClip? clip)
    {
        if (clip != null && Instance.m_SoundEnable)
        {
            Instance.m_Sound?.PlayOneShot(clip);
        }
    }

    public async Task InitSoundsManager()
    {
        Init(new Node("ZoDazizedSoundsManager") { KeepAlive = true });
        m_SoundEnable = Prefs.GetInt(SoundKey, 1) == 1;
        m_MusicEnable = Prefs.GetInt(MusicKey, 1) == 1;
        _SoundVolume = Math.Clamp(Prefs.GetInt(VolumeKey, FullVolume), 0, FullVolume);
        m_Music!.IsEnabled = m_MusicEnable;
        m_Music.Volume = m_Sound!.Volume = _SoundVolume / (float)FullVolume;

        if (await ZoGameResManager.LoadAssetAsync<CD11_Sounds_Asset>("Assets/Dazized/CD/Assets/CD11_Sounds.asset") is { } table)
        {
            CD11_Sounds_Helper.Instance.CacheData(table);
        }

        SetBtnSound(await GetSoundBySourceId(SoundId.Button));
    }

    public async Task<AudioClip?> LoadAudioClip(string folder, int soundId)
    {
        if (!m_CachedSound.ContainsKey(soundId)
            && CD11_Sounds_Helper.Instance.GetSounds(soundId) is { } row
            && await ZoAsyncLoader.LoadAssetAsync<AudioClip>(folder + row.res) is { } clip)
        {
            m_CachedSound.TryAdd(soundId, clip);
        }

        return m_CachedSound.GetValueOrDefault(soundId);
    }

    public Task<AudioClip?> GetSoundBySourceId(int soundId) => LoadAudioClip(m_BaseSoundAddress, soundId);

    public async void PlayMusic(int soundId)
    {
        _wantedMusic = soundId;
        var clip = await LoadAudioClip(m_BaseMusicAddress, soundId);

        // A track that loads slowly must not replace one that was asked for after it.
        if (_wantedMusic == soundId)
        {
            PlayMusic(clip);
        }
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip != null)
        {
            AddMusic(clip);
            PlayMusic(clip.Name);
        }
    }

    /// <summary>Plays an effect. One already read plays at once, allocating nothing; any other is read first.</summary>
    public void PlaySound(int soundId, bool loop = false)
    {
        if (m_CachedSound.TryGetValue(soundId, out var clip))
            PlayThrottled(clip);
        else
            PlayWhenRead(soundId);
    }

    /// <summary>
    /// Reads the effects now, so that the first play of each costs its frame nothing. Used while a loading screen is
    /// up; a missing one is let be, as its play would let it be.
    /// </summary>
    public void Preload(IEnumerable<int> soundIds, IEnumerable<string> assets)
    {
        foreach (int soundId in soundIds)
        {
            if (!m_CachedSound.ContainsKey(soundId) && CD11_Sounds_Helper.Instance.GetSounds(soundId) is { } row
                && Read(row.res) is { } clip)
                m_CachedSound[soundId] = clip;
        }

        foreach (string asset in assets)
        {
            if (!m_CachedSoundAssets.ContainsKey(asset) && Read(asset) is { } clip)
                m_CachedSoundAssets[asset] = clip;
        }

        ReserveSounds(m_CachedSound.Count + m_CachedSoundAssets.Count);
    }

    private static AudioClip? Read(string? asset)
    {
        try
        {
            return Assets.Load<AudioClip>(m_BaseSoundAddress + asset);
        }
        catch (AssetException failure)
        {
            if (!failure.IsMissing)
                ZoDebug.LogError(failure.Message);
            return null;
        }
    }

    private async void PlayWhenRead(int soundId)
    {
        var asked = Time.PreciseReal;
        if (await GetSoundBySourceId(soundId) is { } clip && Time.PreciseReal - asked < LateAfterSeconds)
        {
            PlayThrottled(clip);
        }
    }

    public async void PlaySoundDelay(int soundId, float delaySeconds)
    {
        var due = Time.PreciseReal + delaySeconds;
        if (await GetSoundBySourceId(soundId) is { } clip)
        {
            await ZoTask.Delay((int)((due - Time.PreciseReal) * 1000));
            PlayThrottled(clip);
        }
    }

    public async void PlaySoundByAsset(string asset, bool loop = false)
    {
        var clip = m_CachedSoundAssets.GetValueOrDefault(asset)
            ?? await ZoAsyncLoader.LoadAssetAsync<AudioClip>(m_BaseSoundAddress + asset);
        if (clip != null)
        {
            m_CachedSoundAssets.TryAdd(asset, clip);
            PlayThrottled(clip);
        }
    }

    private void PlayThrottled(AudioClip clip)
    {
        AddSound(clip);
        PlaySound(clip.Name);
    }
}
