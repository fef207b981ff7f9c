using static LadleLane.Game.Enum_ShopDataConfig_PurchaseRefreshType;

namespace LadleLane.Game;

public sealed partial class ShopDataConfig
{
    public const string PurchaseRecordPrefix = "PurchaseRecordPrefix";

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>The stamina cap asks whether the golden ticket is bought every second: the id's words are made once.</summary>
    private (int Id, string Key)? _boughtKey;

    private string BoughtKey => _boughtKey is { } known && known.Id == id ? known.Key : (_boughtKey = (id, $"{id}")).Value.Key;
    private bool NeverCountsAsBought => is_consume_product && PurchaseRefreshType == 0;

    /// <summary>Whether the product is on sale now.</summary>
    public bool IsAvailable()
    {
        if (product_id_internal == ProductId.GoldenTicket)
            return GoldenTicketManager.Instance.IsActAvailable() && !IsPurchased();

        return RefPopupDataConfig?.IsAvailable(false) ?? RefPermanentPackConfig?.IsAvailable() ?? !IsPurchased();
    }

    public bool IsPurchased() => Store.ReadBool(BoughtKey) && !NeedResetPurchaseStatus();

    public void Purchase()
    {
        if (remove_ads)
            GUserData.Instance.RemoveInterstitial();
        if (NeverCountsAsBought)
            return;

        if (product_id_internal == ProductId.SevenDayPack)
            SevenDayPackDataManager.Instance.UpdatePackPurchaseTime();
        UpdatePurchaseTimestamp(GameCalendar.Timestamp);
        Store.WriteBool(BoughtKey, true);
    }

    public void UnPurchase()
    {
        Store.WriteBool(BoughtKey, false);
        UpdatePurchaseTimestamp(0);
    }

    public long GetPurchaseTimestamp() => Store.ReadLong(PurchaseRecordPrefix + id);

    public void UpdatePurchaseTimestamp(long timestamp)
    {
        if (PurchaseRefreshType != 0)
            Store.WriteLong(PurchaseRecordPrefix + id, timestamp);
    }

    /// <summary>Whether a purchase no longer counts; if so, its record is cleared.</summary>
    public bool NeedResetPurchaseStatus()
    {
        if (!is_consume_product)
            return false;
        if (NeverCountsAsBought)
            return true;

        var bought = GetPurchaseTimestamp();
        if (bought != 0 && !HasRefreshed(GameCalendar.ToDate(bought), GameCalendar.Now))
            return false;

        UnPurchase();
        return true;
    }

    private bool HasRefreshed(DateTime bought, DateTime now) => PurchaseRefreshType_enum switch
    {
        // Turns over at the purchase's own time of day on the coming Saturday; one bought on a Saturday is on sale again at once.
        每周六0点刷新 => (now - bought).Days is var days
            && (days >= GameCalendar.DaysPerWeek || (int)bought.DayOfWeek + days >= (int)DayOfWeek.Saturday),
        每周一0点刷新 => now >= GameCalendar.Next(DayOfWeek.Monday, bought),
        每天0点刷新 => GameCalendar.DayCount(bought, now) >= 1,
        每7天刷新 => GameCalendar.DayCount(bought, now) >= 7,
        每14天刷新 => GameCalendar.DayCount(bought, now) >= 14,
        每30天刷新 => GameCalendar.DayCount(bought, now) >= 30,
        // A bought pass lasts until what it has earned is collected.
        每月1号0点刷新 => !GameCalendar.SameMonth(bought, now)
            && !(product_id_internal == ProductId.GoldenTicket && GoldenTicketManager.Instance.ExsitNotObtainedAward(false)),
        _ => false,
    };
}
