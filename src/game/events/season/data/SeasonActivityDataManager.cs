namespace LadleLane.Game;

/// <summary>The running season: its stars, score, phase and gifts. All seasons share one set of keys, which a season's end clears.</summary>
public sealed partial class SeasonActivityDataManager : SingleTon<SeasonActivityDataManager>
{
    /// <summary>The levels of a season's chain. A ranking season goes on without end after them.</summary>
    public const int LevelCount = 40;

    public const int FirstPhase = 1;
    public const int SecondPhase = 2;

    private const int TeaserDays = 3;
    private const string StarKey = "KEY_SEASON_ACTIVITY_USER_STAR";
    private const string ScoreKey = "KEY_SEASON_ACTIVITY_USER_SCORE";
    private const string PhaseKey = "KEY_SEASON_ACTIVITY_PHASE";
    private const string PopupDisplayedKey = "KEY_SEASON_ACTIVITY_POPUP_DISPLAYED";
    private const string GuideKey = "SeasonActivityActivityGuideKey";

    /// <summary>The season's schedule name; empty until its side button, its popup or the check on arrival has named it.</summary>
    public string CurrentSeasonActivityName = "";

    /// <summary>Told after every change of the star balance.</summary>
    public Action? OnStarValueChangedAction { get; set; }

    /// <summary>Score that the map has yet to show arriving.</summary>
    public int ActivityCollectAnimationScore { get; private set; }

    /// <summary>The current season's schedule row, open or not.</summary>
    public PopupDataConfig? Schedule => CurrentSeasonActivityName.Length == 0 ? null : PopupDataConfig.Find(CurrentSeasonActivityName);

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private bool CanBeDecorated => DecorationManager.Instance.ActivitySceneCanBeDecorated(CurrentSeasonActivityName);

    /// <summary>
    /// The gift rows, read at each use: the currency bar of a dialog shown during the start-up load asks for the
    /// stars before the tables are in, and a copy made then would stay empty.
    /// </summary>
    private static List<SeasonActivityRewardConfig> Configs => ConfigTable.Rows<SeasonActivityRewardConfig>();

    private IEnumerable<SeasonActivityRewardConfig> Rewards => Configs.Where(row => row.activityName == CurrentSeasonActivityName);

    /// <summary>A dated season is only announced during its first days, by the device's clock.</summary>
    public bool IsTrailerMode() =>
        Schedule is { } row && TableDate.ParseOrNone(row.availableDate, nameof(PopupDataConfig), row.id) is { } start
        && (ZoTimeSystem.Instance.GetCurrentDateTime() - start).TotalDays <= TeaserDays;

    public bool IsRankingActivity() => IsRankingActivity(CurrentSeasonActivityName);

    /// <summary>A season without a second phase of gifts has a leaderboard in its place.</summary>
    public bool IsRankingActivity(string activityName) => !Configs.Exists(row => row.activityName == activityName && row.phase == SecondPhase);

    public bool NeedShowCurrencyStarBar() => GetCurrentPhase() < SecondPhase && IsRankingActivity();

    public bool IsEndlessMode() => GetCurrentPhase() > FirstPhase || !NeedAddStar();

    public int GetCurrentPhase() => Store.ReadInt(PhaseKey, FirstPhase);

    public void SetCurrentPhase(int phase) => Store.WriteInt(PhaseKey, phase);

    public int GetCurrentUserStar() => Store.ReadInt(StarKey);

    public int GetCurrentUserScore() => Store.ReadInt(ScoreKey);

    /// <summary>Every star earned, spent or not.</summary>
    public int GetCurrentPassLevelCount() => GetCurrentUserStar() + GetCurrentUserScore();

    /// <summary>The level to play. A ranking season counts its endless levels from 1 again.</summary>
    public int GetUserFightLevel() => GetCurrentPassLevelCount() + 1 - (NeedAddStar() ? 0 : LevelCount);

    public bool NeedAddStar() => !IsRankingActivity() || GetCurrentPassLevelCount() < LevelCount;

    /// <summary>Where there is a room to repair, stars are saved up and count as score once spent; elsewhere they count at once.</summary>
    public void IncreaseCurrentUserStar(int starNum)
    {
        if (!CanBeDecorated)
        {
            IncreaseCurrentUserScore(starNum);
            return;
        }

        Store.WriteInt(StarKey, GetCurrentUserStar() + starNum);
        OnStarValueChangedAction?.Invoke();
        if (starNum < 0)
            IncreaseCurrentUserScore(-starNum);
    }

    public void IncreaseCurrentUserScore(int score)
    {
        if (!CanBeDecorated && !IsAllAwardObtained())
            ActivityCollectAnimationScore += score;
        Store.WriteInt(ScoreKey, GetCurrentUserScore() + score);
    }

    public void ClearUserScore()
    {
        Store.Delete(ScoreKey);
        Store.Delete(StarKey);
        OnStarValueChangedAction?.Invoke();
    }

    public bool NeedCollectAnimation() => ActivityCollectAnimationScore > 0;

    public void CompleteCollectAnimation() => ActivityCollectAnimationScore = 0;

    public List<SeasonActivityRewardConfig> GetRewardConfigs(int phase) => [.. Rewards.Where(row => row.phase == phase)];

    public bool ExsitNotObtainedAward() => Rewards.Any(row => row.isAwardAvailable() && !row.IsAwardObtained());

    public bool IsAllAwardObtained() => Rewards.All(row => row.IsAwardObtained());

    /// <param name="phase">0 for the current one.</param>
    public void ResetAwardStatus(int phase) =>
        GetRewardConfigs(phase == 0 ? GetCurrentPhase() : phase).ForEach(row => row.SetAwardObtained(false));

    public bool SeasonActivityPopupDisplayed() => Store.ReadBool(PopupDisplayedKey);

    public void SetSeasonActivityPopupDisplayed(bool displayed) => Store.WriteBool(PopupDisplayedKey, displayed);

    /// <summary>The map has yet to show the rules by itself.</summary>
    public bool NeedShowGuidePopup() => Store.ReadBool(GuideKey, true);

    public void SetShowGuidePopup(bool show) => Store.WriteBool(GuideKey, show);

    /// <summary>Leaves nothing of a season behind.</summary>
    public void ResetData()
    {
        foreach (var key in new[] { GuideKey, PhaseKey, PopupDisplayedKey })
            Store.Delete(key);
        ClearUserScore();

        // Those of every season: after a restart, one that has closed is no longer known by name.
        foreach (var row in Configs.Where(row => row.IsAwardObtained()))
            row.SetAwardObtained(false);
        SetSeasonActivityPopupDisplayed(false);
        DecorationManager.Instance.ClearDecorationData();
        ResetPacks();
        SeasonRankingManager.Instance.ResetData();
    }
}
