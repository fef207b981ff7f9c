namespace LadleLane.Game;

/// <summary>Lets a <see cref="ZoRewardAdsDelegate"/> also hear when videos become ready or run out.</summary>
public interface ZoRewardAdsStatusChangedDelegate
{
    void OnRewardAdsStatusChanged();
}
