namespace LadleLane.Game;

/// <summary>What can happen to an advertisement.</summary>
public enum ZoAdsEventType
{
    AD_UNKNOW = 0,
    AD_LOAD = 1,
    AD_CLICK = 2,
    AD_FAILED = 3,
    AD_SHOW = 4,
    AD_CLOSE = 5,
    AD_REWARD = 6,
}
