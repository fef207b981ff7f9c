/*
 * Keeps the dining car's run of wins in the player's database, with flags for the rules, the entry
 * popup and a level in progress. A win adds one to the count and a loss deletes it. If the level
 * flag is still set when the inherited Init runs, FallBack deletes the count as well. The map pays
 * the gift at five wins and calls ResetData for the next loop.
 */
namespace LadleLane.Game;

/// <summary>The dining-car event: five levels to be won in a row for one fixed gift, twice a week.</summary>
public sealed class DiningCarDataManager() : ChainDataManager<DiningCarDataManager>(KEY_DININGCAR_PROGRESS_RESET_FLAG_KEY)
{
    public const int LevelCount = 5;

    public const string KEY_DINING_CAR_USER_LEVEL = "KEY_DINING_CAR_USER_LEVEL";
    public const string KEY_DINING_CAR_POPUP_DISPLAYED = "KEY_DINING_CAR_POPUP_DISPLAYED";
    public const string KEY_DININGCAR_PROGRESS_RESET_FLAG_KEY = "KEY_DININGCAR_PROGRESS_RESET_FLAG_KEY";
    public const string DiningCarActivityGuideKey = "DiningCarActivityGuideKey";

    private readonly DiningCarRewardData _rewardData = new()
    {
        diamond = 10,
        goldenTicketScore = 80,
        propsDictionary = { [ItemId.UnlimitedStamina] = 30, [ItemId.InstantCook] = 1, [ItemId.Cake] = 1 },
    };

    /// <summary>The number of levels won in a row.</summary>
    public int GetCurrentUserLevel() => Store.ReadInt(KEY_DINING_CAR_USER_LEVEL);

    public void IncreaseCurrentUserLevel() => Store.WriteInt(KEY_DINING_CAR_USER_LEVEL, GetCurrentUserLevel() + 1);

    public void ResetUserLevel() => Store.Delete(KEY_DINING_CAR_USER_LEVEL);

    /// <summary>
    /// Holds at exactly five wins, so a count pushed past five would no longer pay.
    /// </summary>
    public bool CanGetRewardData() => GetCurrentUserLevel() == LevelCount;

    /// <summary>
    /// Hands out the one shared instance, so a caller that changes it changes later payouts too.
    /// </summary>
    public DiningCarRewardData GetRewardData() => _rewardData;

    /// <summary>
    /// A missing key reads as true, so ResetData brings the rules back by deleting it.
    /// </summary>
    public bool NeedShowGuidePopup() => Store.ReadBool(DiningCarActivityGuideKey, true);

    public void SetShowGuidePopup(bool needShow) => Store.WriteBool(DiningCarActivityGuideKey, needShow);

    public bool DiningCarPopupDisplayed() => Store.ReadBool(KEY_DINING_CAR_POPUP_DISPLAYED);

    public void SetDiningCarPopupDisplayed(bool displayed) => Store.WriteBool(KEY_DINING_CAR_POPUP_DISPLAYED, displayed);

    public bool NeedResetDiningCarProgress() => IsInLevel;

    /// <summary>
    /// A flag still true at the next Init costs the player the whole run.
    /// </summary>
    public void SetDiningCarProgressResetFlag(bool flag) => IsInLevel = flag;

    /// <summary>Starts a new loop, in which the entry popup and the rules show again.</summary>
    public void ResetData()
    {
        Store.Delete(DiningCarActivityGuideKey);
        ResetUserLevel();
        SetDiningCarPopupDisplayed(false);
    }

    public void OnDiningCarActivityDataChanged() => OnDataChangedCallback?.Invoke();

    protected override void FallBack() => ResetUserLevel();
}
