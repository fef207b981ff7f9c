namespace LadleLane.Game;

/// <summary>Asks the offer strategy with the player's own progress and clock.</summary>
public static class ActiveOffers
{
    /// <summary>Server time, except in a debug build, whose tester may move the device's clock.</summary>
    public static DateTime Now => ZoTimeSystem.Instance.GetCurrentDateTime(netTime: !ZoGameConfigManager.Instance.IsDebugMode);

    public static DGift? LimitedTime() => OfKind(Enum_ZoGiftConfig_t.限时特惠).FirstOrDefault();

    public static List<DGift> RemoveAds() => OfKind(Enum_ZoGiftConfig_t.去广告礼包);

    public static long SecondsLeft(DGift offer) => (long)(offer.exp - Now).TotalSeconds;

    private static List<DGift> OfKind(Enum_ZoGiftConfig_t kind)
    {
        var (world, kitchen, level) = MapDataManager.Instance.LatestPosition;
        return ZoGiftManagerSDK.Instance.GetActiveGiftConfigList(world, kitchen, level, Now, kind);
    }
}
