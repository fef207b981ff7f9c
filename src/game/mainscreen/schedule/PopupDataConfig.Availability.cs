namespace LadleLane.Game;

// Whether the row is open. Asking is what renews it: the first query after a boundary begins the new period.
public sealed partial class PopupDataConfig
{
    public const string ActivityFinishedKeyPrefix = "ActivityFinishedKeyPrefix";
    public const string ActivityFinishedTimestampPrefix = "ActivityFinishedTimestampPrefix";

    private RefreshPeriod? Period => RefreshPeriod.Of(DisplayRefreshType_enum);

    /// <summary>Whether the event or offer is open now. The answer is the same for the win popup as for any other caller.</summary>
    public bool IsAvailable(bool isDialogWin = false)
    {
        if (resourceName == ScheduleName.DailyTask && IsProductInAvailableLevel())
            return GameCalendar.Timestamp >= GetCountDownStartTime();
        if (IsSoldOut() || !PassesGates())
            return false;
        if (CountDown < 1)
            return true;

        var start = GetCountDownStartTime();
        if (GameCalendar.Timestamp < start)
            return false;
        if (GameCalendar.Timestamp < CountDownEnd)
            return true;
        if (Period is { } period && period.HasTurned(GameCalendar.ToDate(start), Now))
            return Renew(period);
        if (Period is { StaysOpen: true })
            return true;

        if (count_down == 0 && WindowEnd is not null && WindowStart is { } firstDay)
            StartCountDownAt(firstDay);
        return start == 0;
    }

    /// <summary>Whether the event was finished in this period. A mark from an earlier one is cleared.</summary>
    public bool IsActivityFinished()
    {
        var finishedAt = Store.ReadLong(ActivityFinishedTimestampPrefix + id);
        if (finishedAt == 0 || !Store.ReadBool(ActivityFinishedKeyPrefix + id))
            return false;

        var oneTime = (resourceName, DisplayRefreshType_enum) is (ScheduleName.NoviceChef, Enum_PopupDataConfig_DisplayRefreshType.每天0点刷新);
        if (oneTime || Period is not { ExpiresFinish: true } period || !period.HasTurned(GameCalendar.ToDate(finishedAt), Now))
            return true;

        ResetActivityFinishStatus();
        EventRenewal.FinishExpired(this);
        return false;
    }

    public void SetActivityFinished()
    {
        Store.WriteBool(ActivityFinishedKeyPrefix + id, true);
        Store.WriteLong(ActivityFinishedTimestampPrefix + id, GameCalendar.Timestamp);
    }

    public void ResetActivityFinishStatus()
    {
        Store.WriteBool(ActivityFinishedKeyPrefix + id, false);
        Store.Delete(ActivityFinishedTimestampPrefix + id);
    }

    /// <summary>A purchase closes the row, unless it bought something to collect there over time.</summary>
    private bool IsSoldOut() =>
        ShopDataConfig.Find(ref_product_id) is { } product
        && product.IsPurchased()
        && product.product_id_internal is not (ProductId.GoldPass or ProductId.GoldenTicket or ProductId.SevenDayPack);

    private bool PassesGates() =>
        IsProductInAvailableLevel() && IsProductInAvailableChannel() && IsActivityInAvailableDate()
        && IsProductInAvailableScope() && !IsActivityFinished() && IsAvailableWeekDay();

    private bool Renew(RefreshPeriod period)
    {
        if (!EventRenewal.CloseLastPeriod(this))
            return false;

        StartCountDownAt(autoTime ? period.AlignedStart(Now) : Now);
        EventRenewal.BeginPeriod(this);
        return true;
    }
}
