/*
 * Keeps the endless challenge's progress in the user's key-value store and decides whether the
 * event is open. Wins arrive through IncreaseCurrentPassLevelCount, which raises a running total
 * and the day's count together; the kitchen chooser derives the level to play from that total.
 * CheckDay has to run before the day's count is raised, so the increase calls it first.
 * IsActAvailable is a query with side effects, as it can clear the progress through ResetAllData.
 */
namespace LadleLane.Game;

/// <summary>The endless challenge, which follows the campaign: rounds of ten levels, each round in another kitchen.</summary>
public sealed partial class EndlessChallengeDataManager : SingleTon<EndlessChallengeDataManager>
{
    public const int LevelsPerRound = 10;

    public const string KEY_ENDLESS_CHALLENGE_PASS_LEVEL_COUNT = "KEY_ENDLESS_CHALLENGE_PASS_LEVEL_COUNT";
    public const string EndlessChallengeActivityGuideKey = "EndlessChallengeActivityGuideKey";
    public const string KEY_ENDLESS_CHALLENGE_POPUP_DISPLAYED = "KEY_ENDLESS_CHALLENGE_POPUP_DISPLAYED";
    public const string KEY_ENDLESS_CHALLENGE_FINISHED_DISPLAYED = "KEY_ENDLESS_CHALLENGE_FINISHED_DISPLAYED";
    public const string KEY_ENDLESS_CHALLENGE_NEED_RELOAD_ANIMATION = "KEY_ENDLESS_CHALLENGE_NEED_RELOAD_ANIMATION";

    public static PopupDataConfig? Row => PopupDataConfig.Find(ScheduleName.EndlessChallenge);

    /// <summary>The event is over and the player has not been told yet.</summary>
    public bool IsFinishedPopupDue => Row?.IsActivityFinished() == true && !IsFinishedPopupDisplayed();

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public override void Init() => CheckDay();

    public bool RemoteResourceDownloadSuccess() => Row is not null;

    /// <summary>Asking also settles the event: a closed row is marked finished, and an unfinished campaign wipes all progress.</summary>
    /// <param name="checkRemoteResource">Makes no difference, as the event's assets ship with its row.</param>
    public bool IsActAvailable(bool checkRemoteResource = true)
    {
        if (Row is not { } row)
            return false;

        if (!MapDataManager.Instance.IsAllWorldComplete())
        {
            // Runs on each call while the campaign is unfinished, and the reset also draws another
            // kitchen.
            row.ResetActivityFinishStatus();
            ResetAllData();
        }
        else if (row.IsAvailable())
        {
            return true;
        }
        else
        {
            row.SetActivityFinished();
        }

        // Both closed outcomes end here; an open event has already returned and keeps its
        // countdown start.
        row.ClearCountDownStartTime();
        return false;
    }

    public int GetCurrentPassLevelCount() => Store.ReadInt(KEY_ENDLESS_CHALLENGE_PASS_LEVEL_COUNT);

    public void IncreaseCurrentPassLevelCount(int lvCount)
    {
        // If the day has changed, the old count and gifts are cleared first, so this win lands in
        // the new day and is not wiped by a later check.
        CheckDay();
        int total = GetCurrentPassLevelCount() + lvCount;
        // The total runs on across rounds: 9 + 1 = 10 raises the flag, 10 + 1 = 11 does not. The
        // lower bound keeps a total of 0, also divisible by ten, from counting as a finished
        // round.
        if (total >= LevelsPerRound && total % LevelsPerRound == 0)
            SetNeedReloadAnimation(true);
        Store.WriteInt(KEY_ENDLESS_CHALLENGE_PASS_LEVEL_COUNT, total);
        Store.WriteInt(KEY_ENDLESS_CHALLENGE_DAILY_PASS_LEVEL_COUNT, GetCurrentDailyPassLevelCount() + lvCount);
    }

    public void ResetPassLevelCount() => Store.Delete(KEY_ENDLESS_CHALLENGE_PASS_LEVEL_COUNT);

    /// <summary>
    /// Defaults to true, so the guide is due until SetShowGuidePopup stores false.
    /// </summary>
    public bool NeedShowGuidePopup() => Store.ReadBool(EndlessChallengeActivityGuideKey, true);

    public void SetShowGuidePopup(bool needShow) => Store.WriteBool(EndlessChallengeActivityGuideKey, needShow);

    public bool EndlessChallengePopupDisplayed() => Store.ReadBool(KEY_ENDLESS_CHALLENGE_POPUP_DISPLAYED);

    public void SetEndlessChallengePopupDisplayed(bool displayed) => Store.WriteBool(KEY_ENDLESS_CHALLENGE_POPUP_DISPLAYED, displayed);

    public bool IsFinishedPopupDisplayed() => Store.ReadBool(KEY_ENDLESS_CHALLENGE_FINISHED_DISPLAYED);

    public void SetFinishedPopupDisplayed(bool displayed) => Store.WriteBool(KEY_ENDLESS_CHALLENGE_FINISHED_DISPLAYED, displayed);

    /// <summary>A round has just been won, and the map has yet to change the kitchen.</summary>
    public bool NeedReloadAnimation() => Store.ReadBool(KEY_ENDLESS_CHALLENGE_NEED_RELOAD_ANIMATION);

    public void SetNeedReloadAnimation(bool needAnimation) => Store.WriteBool(KEY_ENDLESS_CHALLENGE_NEED_RELOAD_ANIMATION, needAnimation);

    public void ResetAllData()
    {
        ClearDay();
        ResetPassLevelCount();
        // Without a stored day GetDailyRewardResetTime returns the earliest date, so the next
        // CheckDay begins a new day.
        Store.Delete(KEY_ENDLESS_CHALLENGE_DAILY_REWARD_REST_TIME);
        Store.Delete(KEY_ENDLESS_CHALLENGE_POPUP_DISPLAYED);
        Store.Delete(KEY_ENDLESS_CHALLENGE_FINISHED_DISPLAYED);
        Zo_FightManager_EndlessChallenge.Instance.ChangeRandomDazized();
    }
}
