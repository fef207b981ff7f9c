namespace LadleLane.Game;

/// <summary>The forms of advertisement.</summary>
public enum ZoAdsType
{
    BANNER = 7001,
    INTERSTITIAL = 7002,
    VIDEO = 7003,
    NATIVE = 7004,
    DRAWFEED = 7005,
}
