namespace LadleLane.Game;

// Stamina ("thew"). A level that was started and not yet won is a pending cost, which already counts as spent.
public sealed partial class GUserData
{
    public const int MAX_THEW_VALUE = 5;
    public const int MAX_THEW_VALUE_PAID = 8;
    public const string KEY_TEMP_THEW_COST_VALUE = "KEY_TEMP_THEW_COST_VALUE";

    private const string PurchasedUnlimitedKey = "PurchaseuUlimitedThew";
    private const string OldVersionCheckedKey = "KEY_THEW_OLD_VERSION_CHECKED";

    private static readonly DateTime _oldVersionEpoch = new(2021, 1, 1);

    /// <summary>The cap, which the golden-ticket pass raises.</summary>
    public int MaxThewValue => ShopDataConfig.Find(ProductId.GoldenTicket)?.IsPurchased() == true ? MAX_THEW_VALUE_PAID : MAX_THEW_VALUE;

    private int UnspentThew => GetConfigValueIntP1(PlayerValue.Stamina) - GetTempThewCostValue();

    public int GetMaxThewNumber() => MaxThewValue;

    public int GetTempThewCostValue() => GetDataBase().ReadInt(KEY_TEMP_THEW_COST_VALUE);

    public void IncreaseTempThewCostValue() => ChangeTempThewCost(1);

    public void SubtractTempThewCostValue() => ChangeTempThewCost(-1);

    public void ClearTempThewCostValue() => GetDataBase().Delete(KEY_TEMP_THEW_COST_VALUE);

    public bool IsThewFull() => UnspentThew >= MaxThewValue;

    public bool HaveEnoughIthewToPlay() => IsIthewInInfinite() || UnspentThew > 0;

    /// <summary>A value outside 0 to the cap is ignored.</summary>
    public void SetCurrentThewValue(int value)
    {
        if (value >= 0 && value <= MaxThewValue)
            SetConfigValueIntP1(PlayerValue.Stamina, value);
    }

    public void SetFullIthew() => SetCurrentThewValue(MaxThewValue);

    /// <summary>Asks the currency bar to take stamina.</summary>
    public void CostIthew(int value)
    {
        if (!IsIthewInInfinite())
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.AddStamina, -Math.Abs(value));
    }

    /// <summary>The seconds of infinite stamina left.</summary>
    public int GetIthewTimeSeconds() => ReadInfinitePeriod()?.SecondsLeft ?? 0;

    /// <summary>Whether infinite stamina runs now; the record of a period that is over is cleared.</summary>
    public bool IsIthewInInfinite()
    {
        if (ReadInfinitePeriod() is not { } period)
            return false;
        if (period.SecondsLeft > 0)
            return true;

        // Screens ask every frame, so only a change is written.
        if (period.Now >= period.Start && period.End != 0)
            SetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd, 0);
        if (GetPurchaseuUlimitedThewStatus())
            SetPurchaseUlimitedThewStatus(false);
        return false;
    }

    /// <summary>Extends infinite stamina, or starts it, and waives the pending cost.</summary>
    public void AddIthewTime(int seconds, bool fromPurchase = false)
    {
        if (ReadInfinitePeriod() is not { } period)
            return;

        if (fromPurchase)
            SetPurchaseUlimitedThewStatus(true);
        ClearTempThewCostValue();
        SetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd, int.CreateSaturating(period.Now + period.SecondsLeft + seconds));
        SetConfigValueStringP1(PlayerValue.UnlimitedStaminaStart, $"{period.Now}");
    }

    public long GetInfiniteRefreshTimeStamp() =>
        long.TryParse(GetConfigValueStringP1(PlayerValue.UnlimitedStaminaStart), out var start) ? start : 0;

    public void SetPurchaseUlimitedThewStatus(bool flag) => GetDataBase().WriteBool(PurchasedUnlimitedKey, flag);

    public bool GetPurchaseuUlimitedThewStatus() => GetDataBase().ReadBool(PurchasedUnlimitedKey);

    /// <summary>Converts, once for each save, an end time that an earlier version counted from 2021.</summary>
    public void CheckOldVersionThewData()
    {
        if (GetDataBase().ReadBool(OldVersionCheckedKey))
            return;

        GetDataBase().WriteBool(OldVersionCheckedKey, true);
        var oldEnd = GetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd);
        if (oldEnd == 0)
            return;

        var end = GameCalendar.ToTimestamp(_oldVersionEpoch.AddSeconds(oldEnd));
        SetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd, end >= GameCalendar.Timestamp ? int.CreateSaturating(end) : 0);
    }

    private void ChangeTempThewCost(int delta)
    {
        if (!IsIthewInInfinite())
            GetDataBase().WriteInt(KEY_TEMP_THEW_COST_VALUE, Math.Max(GetTempThewCostValue() + delta, 0));
    }

    /// <summary>Null until the time system exists.</summary>
    private InfinitePeriod? ReadInfinitePeriod()
    {
        if (!ZoTimeSystem.Instance.IsAlive())
            return null;

        CheckOldVersionThewData();
        var end = GetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd);
        return new InfinitePeriod(GetInfiniteRefreshTimeStamp(), end, GameCalendar.Timestamp);
    }

    private readonly record struct InfinitePeriod(long Start, long End, long Now)
    {
        /// <summary>A clock that reads before the start suspends the period.</summary>
        public int SecondsLeft => Now < Start ? 0 : (int)Math.Max(End - Now, 0);
    }
}
