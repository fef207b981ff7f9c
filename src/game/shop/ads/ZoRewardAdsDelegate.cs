namespace LadleLane.Game;

/// <summary>Hears how rewarded videos end. The position is the placement that the video was asked for.</summary>
public interface ZoRewardAdsDelegate
{
    void OnAdsRewarded(int position);

    void OnRewardAdsClosed(int position)
    {
    }
}
