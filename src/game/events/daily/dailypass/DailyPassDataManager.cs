namespace LadleLane.Game;

/// <summary>The three-day pass for new players: ten won levels a day open that day's gift.</summary>
public sealed class DailyPassDataManager : SingleTon<DailyPassDataManager>
{
    public const int DailyTargetCount = 10;
    public const int MaxAwardCount = 3;
    public const long SecondPerDay = ZoTimeSystem.SecondsPerDay;

    private const string KEY_PASS_LEVLE_COUNT_PREFIX = "KEY_PASS_LEVLE_COUNT_PREFIX";
    private const string KEY_AWARD_OBTAINED_PREFIX = "KEY_AWARD_OBTAINED_PREFIX";
    private const string KEY_ACTIVITY_ENABLED = "KEY_ACTIVITY_ENABLED";

    /// <summary>The side button asks after the day's gift every second: the keys of the few days are made once.</summary>
    private static readonly Dictionary<(string Prefix, int Day), string> _dayKeys = [];

    /// <summary>A player who first meets the pass in this kitchen or later is no longer new.</summary>
    private const int FirstVeteranKitchen = 10003;

    /// <summary>1 to 3, counted back from the end of the countdown; 4 once it is over.</summary>
    public int CurrentAwardDay => Schedule?.GetLeftCountDownTime() switch
    {
        null or < 0 => MaxAwardCount + 1,
        > 2 * SecondPerDay => 1,
        > SecondPerDay => 2,
        _ => MaxAwardCount,
    };

    /// <summary>Today's gift is earned and still to be handed out.</summary>
    public bool IsGiftWaiting => IsAwardAvailable() && !IsAwardObtained(CurrentAwardDay);

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private static PopupDataConfig? Schedule => PopupDataConfig.Find(ScheduleName.DailyPass);

    /// <summary>Whether the pass runs for this player. Asking enrols a new player for good.</summary>
    public bool IsActivityValid()
    {
        if (CurrentAwardDay > MaxAwardCount)
            return false;

        if (!Store.ReadBool(KEY_ACTIVITY_ENABLED))
        {
            if (GUserData.Instance.GetConfigValueIntP1(PlayerValue.LegacyKitchen) >= FirstVeteranKitchen)
                return false;

            Store.WriteBool(KEY_ACTIVITY_ENABLED, true);
        }

        return Schedule?.IsAvailable() == true;
    }

    public int GetDailyTargetCount() => DailyTargetCount;

    public int CurrentPassCount() => Store.ReadInt(DayKey(KEY_PASS_LEVLE_COUNT_PREFIX, CurrentAwardDay));

    public void IncreasePassCount(int count)
    {
        if (IsActivityValid())
            Store.WriteInt(DayKey(KEY_PASS_LEVLE_COUNT_PREFIX, CurrentAwardDay), Math.Min(CurrentPassCount() + count, DailyTargetCount));
    }

    public bool IsAwardAvailable() => CurrentPassCount() >= DailyTargetCount;

    public bool IsAwardObtained(int index) => Store.ReadBool(DayKey(KEY_AWARD_OBTAINED_PREFIX, index));

    /// <summary>Marks a day's gift taken; the last one ends the pass.</summary>
    public void SetAwardObtained(int index)
    {
        Store.WriteBool(DayKey(KEY_AWARD_OBTAINED_PREFIX, index), true);
        if (index < MaxAwardCount)
            return;

        Schedule?.SetActivityFinished();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }

    private static string DayKey(string prefix, int day) =>
        _dayKeys.TryGetValue((prefix, day), out var key) ? key : _dayKeys[(prefix, day)] = prefix + day;
}
