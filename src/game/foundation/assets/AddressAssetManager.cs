namespace LadleLane.Game;

/// <summary>Loads the game-wide tables in one batch and hands out a private copy of each by name.</summary>
public class AddressAssetManager : ZoSingleton<AddressAssetManager>
{
    private const string HolderSuffix = "_Asset";

    private readonly Dictionary<string, Asset?> _cachedAssetsData = [];

    /// <summary>Loads the tables one after another and fails at the first that is missing.</summary>
    public async Task LoadConfigs()
    {
        await LoadAssetConfig<CD0_GConfig_Asset>();
        await LoadAssetConfig<ShopDataConfig_Asset>();
        await LoadAssetConfig<PopupDataConfig_Asset>();
        await LoadAssetConfig<CD19_Statistics_Asset>();
        await LoadAssetConfig<DailyAwardConfig_Asset>();
        await LoadAssetConfig<RewardAdsDataConfig_Asset>();
        await LoadAssetConfig<OvtProConfig_Asset>();
        await LoadAssetConfig<WinStreakConfig_Asset>();
        await LoadAssetConfig<YachtRewardConfig_Asset>();
        await LoadAssetConfig<WheelRewardConfig_Asset>();
        await LoadAssetConfig<PermanentPackConfig_Asset>();
        await LoadAssetConfig<AvatarConfig_Asset>();
        await LoadAssetConfig<MapWorldConfig_Asset>();
        await LoadAssetConfig<MapDazizedConfig_Asset>();
        await LoadAssetConfig<DailyTaskConfig_Asset>();
        await LoadAssetConfig<NoviceAwardConfig_Asset>();
        await LoadAssetConfig<NotificationConfig_Asset>();
        await LoadAssetConfig<GoldenTicketActivityConfig_Asset>();
        await LoadAssetConfig<GoldenTicketRewardConfig_Asset>();
        await LoadAssetConfig<GoldenTicketFinalRewardConfig_Asset>();
        await LoadAssetConfig<SeasonActivityRewardConfig_Asset>();
        await LoadAssetConfig<CDRank_Asset>();
        await LoadAssetConfig<CDRankC_Asset>();
        await LoadAssetConfig<EndlessPartyRewardConfig_Asset>();
        await LoadAssetConfig<RankingRewardConfig_Asset>();
        await LoadAssetConfig<DecorationConfig_Asset>();
    }

    /// <summary>The table of exactly that name; null before the batch has reached it.</summary>
    public T? GetAssets<T>(string name) where T : Asset => (T?)_cachedAssetsData.GetValueOrDefault(name);

    public void CacheAssets(string key, Asset? asset) => _cachedAssetsData[key] = asset;

    public void UpdateAssets(string key, Asset? asset) => CacheAssets(key, asset);

    /// <summary>A table is named like its holder class, less the suffix.</summary>
    private async Task LoadAssetConfig<THolder>() where THolder : Asset
    {
        var name = typeof(THolder).Name[..^HolderSuffix.Length];
        var address = $"Assets/Dazized/CD/Assets/{name}.asset";
        var table = await ZoAsyncLoader.LoadAssetAsync<THolder>(address) ?? throw new AssetException($"The table {address} did not load.");
        CacheAssets(name, table.Copy());
    }
}
