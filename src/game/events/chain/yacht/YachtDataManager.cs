namespace LadleLane.Game;

/// <summary>The yacht event: twenty levels in four stages, in one of its kitchens, with a gift at the end of each stage.</summary>
public sealed class YachtDataManager() : ChainDataManager<YachtDataManager>(KEY_YACHT_PROGRESS_RESET_FLAG_KEY)
{
    public const int World = 900;
    public const int LevelCount = 20;
    public const int LevelsPerStage = 5;

    public const string KEY_YACHT_PROGRESS_RESET_FLAG_KEY = "KEY_YACHT_PROGRESS_RESET_FLAG_KEY";
    public const string KEY_SHOW_INIT_ANI = "KEY_SHOW_INIT_ANI";
    public const string KEY_POPUP_DISPLAYED = "KEY_POPUP_DISPLAYED";

    public List<YachtRewardConfig> RewardConfigs { get; } = [];

    /// <summary>The kitchen of this period; 0 before the first.</summary>
    public int Kitchen => Stats.Get(StatId.YachtKitchen);

    private static SGameLevelStats Stats => SGameLevelStats.Instance;

    /// <summary>From 1; levels beyond either end count to the nearest stage.</summary>
    public static int StageOf(int level) => (Math.Clamp(level, 1, LevelCount) - 1) / LevelsPerStage + 1;

    public static int StageStart(int level) => (StageOf(level) - 1) * LevelsPerStage + 1;

    public override void Init()
    {
        RewardConfigs.AddRange(ConfigTable.Rows<YachtRewardConfig>());
        base.Init();
    }

    /// <summary>The next level to play; 21 once all are won.</summary>
    public int GetCurrentUserLevel() => Math.Max(Stats.Get(StatId.YachtLevel), 1);

    public void IncreaseCurrentUserLevel(int count) => Stats.Set(StatId.YachtLevel, GetCurrentUserLevel() + count);

    /// <summary>Goes back to the first level of the stage. A complete chain stays complete.</summary>
    public void ResetPhaseLevel()
    {
        if (GetCurrentUserLevel() is <= LevelCount and var level)
            Stats.Set(StatId.YachtLevel, StageStart(level));
    }

    /// <summary>The current stage; 0 once all are won.</summary>
    public int GetShipLevel() => GetCurrentUserLevel() is <= LevelCount and var level ? StageOf(level) : 0;

    public bool NeedResetYachtProgress() => IsInLevel;

    public void SetYachtProgressResetFlag(bool flag) => IsInLevel = flag;

    public bool NeedShowInitBoatAnimation() => GetCurrentUserLevel() == 1 && Store.ReadBool(KEY_SHOW_INIT_ANI, true);

    public void SetInitBoatAnimationFinished() => Store.WriteBool(KEY_SHOW_INIT_ANI, false);

    public bool YachtPopupDisplayed() => Store.ReadBool(KEY_POPUP_DISPLAYED);

    public void SetYachtPopupDisplayed(bool displayed) => Store.WriteBool(KEY_POPUP_DISPLAYED, displayed);

    public YachtRewardConfig? GetNotObtainedRewardConfig() => RewardConfigs.Find(row => row.isAwardAvailable() && !row.IsAwardObtained());

    public bool IsAllRewardObtained() => RewardConfigs.TrueForAll(row => row.IsAwardObtained());

    public YachtRewardConfig? GetRewardCfg(int level) => RewardConfigs.Find(row => row.lv == level);

    public YachtRewardConfig? GetNextReward() => RewardConfigs.Find(row => row.lv >= GetCurrentUserLevel());

    /// <summary>Starts a new chain, in the same kitchen or the next. The very first chain is in the first kitchen either way.</summary>
    public void ResetDazizedData(bool increaseKDazizedId)
    {
        RewardConfigs.ForEach(row => row.ResetAwardStatus());
        var kitchens = CD0_GConfig_Helper.Instance.m_CachedGConfigs_GameYacht.Select(row => row.p1_vint).Order().ToList();
        if (Kitchen < kitchens[0])
            Stats.Set(StatId.YachtKitchen, kitchens[0]);
        else if (increaseKDazizedId)
            Stats.Set(StatId.YachtKitchen, kitchens[(kitchens.IndexOf(Kitchen) + 1) % kitchens.Count]);
        Stats.Set(StatId.YachtLevel, 1);
        Stats.DeleteAll(StatId.YachtPhaseEntries);
        Stats.DeleteAll(StatId.YachtGuidedLevel);
    }

    /// <summary>For testers: moves on by one kitchen even before the first chain.</summary>
    public void GMIncreaseDazizedData()
    {
        ResetDazizedData(false);
        ResetDazizedData(true);
    }

    public void ResetAllData()
    {
        ResetDazizedData(false);
        Store.Delete(KEY_SHOW_INIT_ANI);
        Store.Delete(KEY_POPUP_DISPLAYED);
        Store.Delete(KEY_YACHT_PROGRESS_RESET_FLAG_KEY);
    }

    public void OnYachtActivityDataChanged() => OnDataChangedCallback?.Invoke();

    protected override void FallBack() => ResetPhaseLevel();
}
