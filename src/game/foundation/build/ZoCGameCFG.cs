namespace LadleLane.Game;

/// <summary>What differs between builds, as stored in the built-in resource "gcfg".</summary>
public class ZoCGameCFG
{
    public int versionCode = 1;
    public string version = "v1.0.1";
    public string channel = "";
    public int cfgVersionCode = 1;
    public int soversion;

    /// <summary>Marks a debug build.</summary>
    public bool tm;

    /// <summary>The distribution channels.</summary>
    public enum CHANNEL
    {
        Zo_GOOGLEPLAY,
        Zo_GOOGLEPLAY_PAD,
        Zo_IOS,
        Zo_IOS_CN,
        Zo_Android_CN,
        Zo_WX,
    }
}
