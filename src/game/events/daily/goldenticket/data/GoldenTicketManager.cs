namespace LadleLane.Game;

/// <summary>The monthly pass: its tables, whether it runs, and the resets that end it.</summary>
public sealed partial class GoldenTicketManager : SingleTon<GoldenTicketManager>
{
    private const string ActivityIdKey = "GoldenTicketLastestActivityIDKey";
    private const int FallbackActivity = 1001;

    private Dictionary<int, GoldenTicketActivityConfig> _activities = [];
    private Dictionary<int, List<GoldenTicketRewardConfig>> _rewards = [];

    // The pass may be asked before the start-up batch has read its tables, by the currency bar of a dialog shown
    // meanwhile; so each table is read when first found filled, not when the manager is made.

    /// <summary>The activity rows by calendar month.</summary>
    public Dictionary<int, GoldenTicketActivityConfig> GoldenTicketActivityConfigs =>
        _activities.Count > 0 ? _activities : _activities = ConfigTable.Rows<GoldenTicketActivityConfig>().ToDictionary(row => row.month);

    /// <summary>The reward rows of each activity, in id order.</summary>
    public Dictionary<int, List<GoldenTicketRewardConfig>> GoldenTicketRewardConfigs =>
        _rewards.Count > 0 ? _rewards : _rewards = ConfigTable.Rows<GoldenTicketRewardConfig>()
            .GroupBy(row => row.acitivtyId)
            .ToDictionary(set => set.Key, set => set.OrderBy(row => row.id).ToList());

    public List<GoldenTicketFinalRewardConfig> FinalRewardConfigs => ConfigTable.Rows<GoldenTicketFinalRewardConfig>();

    /// <summary>Levels entered in this run of the game while the pass was open.</summary>
    public int ActivityEnterLevelCount { get; private set; }

    /// <summary>The reward set. The first question of a period chooses it by the month, and it stays until the reset.</summary>
    public int CurrentActivityId
    {
        get
        {
            if (Store.ReadInt(ActivityIdKey) is not 0 and var chosen)
                return chosen;

            var ofMonth = GoldenTicketActivityConfigs.GetValueOrDefault(ZoTimeSystem.Instance.GetCurrentDateTime(true).Month);
            if (ofMonth is null)
                Log.Error("活动配置错误!");

            var id = ofMonth?.acitivtyId ?? FallbackActivity;
            Store.WriteInt(ActivityIdKey, id);
            return id;
        }
    }

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private static PopupDataConfig? Schedule => PopupDataConfig.Find(ScheduleName.GoldenTicket);

    private List<GoldenTicketRewardConfig> Rows => GoldenTicketRewardConfigs.GetValueOrDefault(CurrentActivityId) ?? [];

    public bool RemoteResourceDownloadSuccess() => Schedule is not null;

    public bool IsActAvailable() => Schedule?.IsAvailable() == true;

    /// <summary>The pass runs and the player has been introduced to it, so won levels pay points.</summary>
    public bool IsCollecting() => IsActAvailable() && IsMainPopupDisplayed();

    public bool IsGoldenTicketPackPurchased() => ShopDataConfig.Find(ProductId.GoldenTicket)?.IsPurchased() == true;

    public bool IsActivityFinished() => Schedule?.IsActivityFinished() ?? true;

    public void SetActivityFinished() => Schedule?.SetActivityFinished();

    public int GetEnterLevelCount() => ActivityEnterLevelCount;

    public void IncreaseEnterLevelCount()
    {
        if (IsActAvailable())
            ActivityEnterLevelCount++;
    }

    /// <summary>The address of a template that every reward set has in its own look.</summary>
    public string TemplateAddress(string name) => $"{GoldenTicketTemplates.Folder}{CurrentActivityId}/{name}.prefab";

    /// <summary>Ends the pass. The draw cycle of the final boxes and the page's first-visit flag outlast it.</summary>
    public void ResetAllGoldenTicketData(bool resetCountDown)
    {
        ShopDataConfig.Find(Schedule?.ref_product_id ?? "")?.UnPurchase();
        ResetAwardStatusAndClearScore();
        Delete(ActivityIdKey, MainPopupDisplayedKey, GuideKey);

        // Last, so that the side panel is rebuilt from the new period's state.
        if (resetCountDown)
        {
            Schedule?.ClearCountDownStartTime();
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        }
    }

    /// <summary>Takes back all points and claims, but leaves the period and the purchase.</summary>
    public void ResetAwardStatusAndClearScore()
    {
        foreach (var row in GoldenTicketRewardConfigs.Values.SelectMany(set => set))
            row.SetAwardObtained(false);

        ResetLevelScore(true);
        ResetLevelScore(false);
        Delete(
            LastDisplayAwardKey, ScoreKey, FinalRewardCountKey, PhasePackDisplayedLevelKey, LatestPhasePackLevelKey, LastLevelKey,
            MainProgressLevelKey, GoldenTicketLastProgressPercentKey, GoldenTicketLastScrollRectPositionXKey);
    }

    private static void Delete(params string[] keys) => Array.ForEach(keys, Store.Delete);
}
