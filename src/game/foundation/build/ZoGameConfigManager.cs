/*
 * Reads the build record from a built-in resource and answers platform and channel questions from
 * it through Channel. The base constructor calls Init, so the record and the install time are set
 * before Instance is handed out. Channel changes stay in memory until SaveConfig writes them.
 */
using System.Globalization;
using static LadleLane.Game.ZoCGameCFG;

namespace LadleLane.Game;

/// <summary>Answers what differs between builds: the channel, the debug flag and the version numbers.</summary>
public class ZoGameConfigManager : SingleTon<ZoGameConfigManager>
{
    public const string KEY_INSTALL_TIME = "KEY_INSTALL_TIME";

    private ZoCGameCFG m_ZoCGameCFG = new();
    private long installTime;

    public static bool DebugMode => Instance.IsDebugMode;

    /// <summary>The build's channel; a text that names none reads as the first.</summary>
    public CHANNEL Channel
    {
        // TryParse also accepts numbers: "2" gives Zo_IOS, while "42" parses but is no member, so
        // IsDefined sends it to the fallback.
        get => Enum.TryParse(m_ZoCGameCFG.channel, out CHANNEL channel) && Enum.IsDefined(channel) ? channel : CHANNEL.Zo_GOOGLEPLAY;
        set => m_ZoCGameCFG.channel = value.ToString();
    }

    public bool IsDebugMode => m_ZoCGameCFG.tm;
    public bool BuildDebugMode => IsDebugMode;
    public int VersionCode => m_ZoCGameCFG.versionCode;
    public int BuildSoVersion => m_ZoCGameCFG.soversion;

    public override void Init()
    {
        LoadBuildConfig();
        // Missing or unreadable text counts as a first run: the present time is stored and later
        // runs read it back. The value is clock ticks cut to whole seconds, not Unix time.
        if (!long.TryParse(Prefs.GetString(KEY_INSTALL_TIME, ""), CultureInfo.InvariantCulture, out installTime))
        {
            installTime = Host.Clock.Now.Ticks / TimeSpan.TicksPerSecond;
            Prefs.SetString(KEY_INSTALL_TIME, installTime.ToString(CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }

    public void LoadBuildConfig() => LoadBuildConfig(Assets.Resource(App.IsDebugBuild ? "gcfg_debug" : "gcfg"));

    internal void LoadBuildConfig(string? json)
    {
        // A missing resource reads as "{}", which leaves the record's field defaults.
        m_ZoCGameCFG = Json.Read<ZoCGameCFG>(json ?? "{}") ?? new ZoCGameCFG();
        if (string.IsNullOrEmpty(m_ZoCGameCFG.channel))
        {
            Channel = CHANNEL.Zo_GOOGLEPLAY;
        }
    }

    /// <summary>
    /// The text is stored unchecked; an unknown name stays in the record, though Channel reads it
    /// as Zo_GOOGLEPLAY.
    /// </summary>
    public void SetChannelString(string channel) => m_ZoCGameCFG.channel = channel;

    public bool IsAndroidCN() => Channel == CHANNEL.Zo_Android_CN;

    public bool IsAndroid() => !IsIOS();

    public bool IsIOS() => Channel is CHANNEL.Zo_IOS or CHANNEL.Zo_IOS_CN;

    public bool IsIOSCN() => Channel == CHANNEL.Zo_IOS_CN;

    /// <summary>
    /// Works by exclusion, so Zo_WX counts here, and so would a newly added channel until it is
    /// listed.
    /// </summary>
    public bool IsChannelCN() => Channel is not (CHANNEL.Zo_GOOGLEPLAY or CHANNEL.Zo_GOOGLEPLAY_PAD or CHANNEL.Zo_IOS);

    public bool CanShowDebugView() => GUserData.Instance.CanShowDebugView() && IsDebugMode;

    public long GetInstallTimeSecond() => installTime;

    /// <summary>For build tools: writes the record below the current directory.</summary>
    public void SaveConfig()
    {
        var folder = Directory.GetCurrentDirectory() + "/Assets/GameCfg/Resources";
        Host.Files.CreateFolder(folder);
        Host.Files.WriteText(folder + "/gcfg.json", Json.Write(m_ZoCGameCFG));
    }
}
