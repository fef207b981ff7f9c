using System.Globalization;

namespace LadleLane.Game;

/// <summary>Welcomes back a player who was away for three days or more.</summary>
[Template(Address)]
public sealed class RerunRewardDialog : ArrivalRewardDialog
{
    public const string KEY_LATEST_EXIT_TIME_KEY = "KEY_LATEST_EXIT_TIME_KEY";

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/ReturnReward";
    private const string TimeFormat = "yyyyMMdd_HHmmss";
    private const int AbsenceHours = 72;
    private const int LongAbsenceHours = 144;
    private const int StaminaMinutes = 30;
    private const int DoubleCoinsSeconds = 300;
    private const int BoosterSeconds = 600;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private static DateTime Now => ZoTimeSystem.Instance.GetCurrentDateTime(true);

    public static void Show(Action complete)
    {
        if (FindGift() is { } gift)
        {
            Open<RerunRewardDialog>(Address, gift, complete);
        }
        else
        {
            complete();
        }
    }

    /// <summary>The gift that is due now. A last-seen time that is missing or unreadable counts as a first run.</summary>
    public static RewardBundle? FindGift()
    {
        var stored = Store.ReadString(KEY_LATEST_EXIT_TIME_KEY);
        if (!ZoTimeSystem.Instance.IsNetworkTimeValid
            || !DateTime.TryParseExact(stored, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var lastSeen))
        {
            return null;
        }

        var totalHours = (Now - lastSeen).TotalHours;
        Dictionary<int, int> items = new() { [ItemId.UnlimitedStamina] = StaminaMinutes };
        if (totalHours > LongAbsenceHours)
        {
            items[ItemId.UnlimitedDoubleIncome] = DoubleCoinsSeconds;
            items[ItemId.UnlimitedSuperCooker] = BoosterSeconds;
            items[ItemId.UnlimitedInstantCook] = BoosterSeconds;
        }

        return totalHours < AbsenceHours ? null : new RewardBundle(props: items);
    }

    /// <summary>Records now as the time the player was last seen, if the clock can be trusted.</summary>
    public static void UpdateExitTime()
    {
        if (ZoTimeSystem.Instance.IsNetworkTimeValid)
        {
            Store.WriteString(KEY_LATEST_EXIT_TIME_KEY, Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        }
    }

    protected override void RecordGrant() => UpdateExitTime();
}
