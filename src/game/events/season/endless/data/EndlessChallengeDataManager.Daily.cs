using System.Globalization;

namespace LadleLane.Game;

// The day's count and its gifts.
public sealed partial class EndlessChallengeDataManager
{
    public const string KEY_ENDLESS_CHALLENGE_DAILY_PASS_LEVEL_COUNT = "KEY_ENDLESS_CHALLENGE_DAILY_PASS_LEVEL_COUNT";
    public const string KEY_ENDLESS_CHALLENGE_DAILY_REWARD_REST_TIME = "KEY_ENDLESS_CHALLENGE_DAILY_REWARD_REST_TIME";

    /// <summary>Days are counted from 1970 as if it were the year 1, so 2026-12-18 is stored as "00571218".</summary>
    private const string DayFormat = "yyyyMMdd";

    private readonly List<EndlessChallengeRewardData> _rewardData =
    [
        new() { levelCount = 10, diamond = 2 },
        new() { levelCount = 20, diamond = 3 },
        new() { levelCount = 30, diamond = 5 },
    ];

    /// <summary>How far the day has come towards its last gift, from 0 to 100.</summary>
    public float DailyPercent => Math.Min(100f * GetCurrentDailyPassLevelCount() / _rewardData[^1].levelCount, 100);

    private static DateTime Today => ZoTimeSystem.Instance.GetCurrentDayStartDateTimeSince1970();

    public List<EndlessChallengeRewardData> GetRewardDatas() => [.. _rewardData];

    public int GetCurrentDailyPassLevelCount() => Store.ReadInt(KEY_ENDLESS_CHALLENGE_DAILY_PASS_LEVEL_COUNT);

    public void ResetDailyPassLevelCount() => Store.Delete(KEY_ENDLESS_CHALLENGE_DAILY_PASS_LEVEL_COUNT);

    /// <summary>The day of the last reset; the earliest date when there is none, or it cannot be read.</summary>
    public DateTime GetDailyRewardResetTime()
    {
        string? label = Store.ReadString(KEY_ENDLESS_CHALLENGE_DAILY_REWARD_REST_TIME);
        return DateTime.TryParseExact(label, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : default;
    }

    public void UpdateDailyRewardResetTime() =>
        Store.WriteString(KEY_ENDLESS_CHALLENGE_DAILY_REWARD_REST_TIME, Today.ToString(DayFormat, CultureInfo.InvariantCulture));

    public long GetDailyLeftCountDownTime() =>
        (long)(GetDailyRewardResetTime().AddDays(1) - ZoTimeSystem.Instance.GetCurrentDateTimeSince1970()).TotalSeconds;

    /// <summary>Begins a new day if one has come. A clock that was set back begins none.</summary>
    public void CheckDay()
    {
        if (Today > GetDailyRewardResetTime())
            ResetDailyRewardData();
    }

    public void ResetDailyRewardData()
    {
        UpdateDailyRewardResetTime();
        ClearDay();
    }

    private void ClearDay()
    {
        _rewardData.ForEach(gift => gift.SetAwardObtained(false));
        ResetDailyPassLevelCount();
    }
}
