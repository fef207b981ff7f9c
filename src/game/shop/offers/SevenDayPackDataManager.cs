using System.Globalization;

namespace LadleLane.Game;

/// <summary>Keeps the day on which the seven-day pack was bought, and which of its days were collected.</summary>
public class SevenDayPackDataManager : SingleTon<SevenDayPackDataManager>
{
    public const string KEY_PACK_PURCHASE_TIME = "KEY_PACK_PURCHASE_TIME";

    private const string DayFormat = "yyyyMMdd";

    private readonly List<SevenDayPackRewardData> _rewardDatas =
        [new(1, 180), new(2, 150), new(3, 150), new(4, 180), new(5, 150), new(6, 150), new(7, 240)];

    public ShopDataConfig? PackShopDataConfig => ShopDataManager.Instance.GetProductByProductID(ProductId.SevenDayPack);

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public List<SevenDayPackRewardData> GetRewardDatas() => _rewardDatas;

    public bool IsPackPurchased() => PackShopDataConfig?.IsPurchased() == true;

    /// <summary>The zero date when the pack was never bought.</summary>
    public DateTime GetPackPurchaseTime() => TableDate.Parse(Store.ReadString(KEY_PACK_PURCHASE_TIME) ?? "") ?? default;

    /// <summary>Starts a new period today.</summary>
    public void UpdatePackPurchaseTime()
    {
        PopupDataConfig.Find(ScheduleName.SevenDayPack)?.ResetActivityFinishStatus();
        _rewardDatas.ForEach(day => day.SetAwardObtained(false));
        Store.WriteString(KEY_PACK_PURCHASE_TIME, GameCalendar.Now.ToString(DayFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>1 on the day of the purchase, above 7 when the period is over, 0 without a purchase.</summary>
    public int GetCurrentRewardDayIndex() =>
        GetPackPurchaseTime() is var bought && bought != default ? GameCalendar.DayCount(bought, GameCalendar.Now) + 1 : 0;

    public List<SevenDayPackRewardData> GetOverdueRewardDatas()
    {
        var today = GetCurrentRewardDayIndex();
        return _rewardDatas.FindAll(day => day.dayIndex < today && !day.IsAwardObtained());
    }

    public bool IsAllRewardObtained() => _rewardDatas.TrueForAll(day => day.IsAwardObtained());

    public DateTime GetRewardDeadline() => GetPackPurchaseTime().AddDays(_rewardDatas.Count);
}
