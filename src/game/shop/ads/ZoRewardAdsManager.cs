namespace LadleLane.Game;

/// <summary>The one service behind every offer of a video: who may ask, how a request is served and who hears of the reward.</summary>
public partial class ZoRewardAdsManager : SingleTon<ZoRewardAdsManager>
{
    private readonly List<ZoRewardAdsDelegate> _delegates = [];
    private readonly List<List<ZoRewardAdsDelegate>> _setAside = [];

    /// <summary>The position last served, which every notice carries.</summary>
    private int _processingPosition;

    public delegate void OnSkipChanceChanged();

    public OnSkipChanceChanged? SkipChanceChangedDelegate { get; set; }

    /// <summary>Debug switch: a request pays after a short wait, without a video.</summary>
    public bool TestRewardAdsMode { get; set; }

    /// <summary>Debug switch: the skip tip comes before every request.</summary>
    public bool AlwaysShowSkipAdsTips { get; set; }

    /// <summary>Debug switch: a video always counts as ready.</summary>
    public bool AlwaysCachedRewardAds { get; set; }

    /// <summary>The readiness that the native layer last reported.</summary>
    public bool RewardAvailable { get; private set; }

    public List<RewardAdsDataConfig> RewardAdsDataConfigs => ConfigTable.Rows<RewardAdsDataConfig>();

    private static ZoGameConfigManager Build => ZoGameConfigManager.Instance;

    public override void Init() => ZoAdsManager.Instance.AdsDelegate += OnAdsEvent;

    public void AddDelegate(ZoRewardAdsDelegate listener)
    {
        if (!_delegates.Contains(listener))
        {
            _delegates.Add(listener);
        }
    }

    public void RemoveDelegate(ZoRewardAdsDelegate listener)
    {
        _delegates.Remove(listener);
        _setAside.ForEach(others => others.Remove(listener));
    }

    public List<ZoRewardAdsDelegate> AllDelegates() => [.. _delegates];

    public void ClearDelegates() => _delegates.Clear();

    public void ClearDelegatesByClassType(Type classType) => _delegates.RemoveAll(listener => listener.GetType() == classType);

    /// <summary>Makes one listener the only one, so that no video is paid for twice, until the returned action is run.</summary>
    public Action TakeOver(ZoRewardAdsDelegate listener)
    {
        var others = AllDelegates();
        _setAside.Add(others);
        ClearDelegates();
        AddDelegate(listener);
        return () =>
        {
            RemoveDelegate(listener);
            if (_setAside.Remove(others))
            {
                others.ForEach(AddDelegate);
            }
        };
    }

    public RewardAdsDataConfig? GetConfig(int position) => RewardAdsDataConfigs.Find(row => row.PositionType == position);

    public bool IsRewardPositionAvailable(int position) =>
        GetConfig(position)?.IsAvailable() == true && (Build.IsIOS() || IsChannelRewardAvailable());

    public bool IsChannelRewardAvailable() => AlwaysCachedRewardAds || ZoAdsManager.Instance.hasVideoAds();

    public long GetRewardPositionLeftCoolingTime(int position) => GetConfig(position)?.GetLeftCoolingTime() ?? 0;

    public long GetRewardPositionLatestWatchTime(int position) => GetConfig(position)?.GetLatestWatchTime() ?? 0;

    public int GetSkipRewardAdsChanceCount() => GUserData.Instance.GetItemCount(ItemId.SkipAd);

    public void AddSkipRewardAdsChanceCount(int count) =>
        GUserData.Instance.AddItemCount(ItemId.SkipAd, Math.Max(count, 0));

    public void ReduceSkipRewardAdsChanceCount(int count)
    {
        if (count > 0)
        {
            var left = Math.Max(GetSkipRewardAdsChanceCount() - count, 0);
            GUserData.Instance.SetConfigValueIntP2(PlayerValue.ItemCount, ItemId.SkipAd, left);
        }
    }

    public void RewardAdsStatusChanged()
    {
        foreach (var listener in AllDelegates().OfType<ZoRewardAdsStatusChangedDelegate>())
        {
            listener.OnRewardAdsStatusChanged();
        }
    }

    public string CurrentOvtEventPage() => AdPosition.PageOf(_processingPosition);
}
