namespace LadleLane.Game;

/// <summary>The diamond savings box, which won levels fill and one purchase empties. It keeps the device's time.</summary>
public sealed class PiggyBankManager : SingleTon<PiggyBankManager>
{
    /// <summary>The balance from which the bank can be bought.</summary>
    public const int availableDiamondCount = 300;

    public const int maxDiamondCount = 450;

    /// <summary>True until the rules have been shown.</summary>
    public const string KEY_SHOW_Tips = "KEY_SHOW_Tips";

    private const string KEY_STORED_DIAMOND_COUNT = "KEY_STORED_DIAMOND_COUNT";
    private const string KEY_STORED_DIAMOND_TIMESTAMP = "KEY_STORED_DIAMOND_TIMESTAMP";
    private const string KEY_PURCHASEABLE_DISPLAYED = "KEY_PURCHASEABLE_DISPLAYED";
    private const string KEY_MAX_CAPACITY_DISPLAYED = "KEY_MAX_CAPACITY_DISPLAYED";
    private const long KeepSeconds = 4 * ZoTimeSystem.SecondsPerDay;

    public ShopDataConfig? piggybankConfig =>
        ConfigTable.Rows<ShopDataConfig>().Find(row => row.ProductType_enum == Enum_ShopDataConfig_ProductType.PiggyBank);

    public PopupDataConfig? PopupDataConfig => piggybankConfig?.RefPopupDataConfig;

    /// <summary>The bank has passed a mark that its dialog has not shown yet.</summary>
    public bool HasNews => (CanBeBought && !IsPurchaseableDisplayed()) || (IsPiggyBankFull() && !IsMaxCapacityDisplayed());

    public bool CanBeBought => GetCurrentStorageDiamond() >= availableDiamondCount;

    /// <summary>What a purchase pays. One that arrives after the savings have gone pays a full bank.</summary>
    public int Payout => CanBeBought ? GetCurrentStorageDiamond() : maxDiamondCount;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private static long Now => ZoTimeSystem.Instance.GetTimeStamp();

    public int GetDiamondPurchaseTarget() => availableDiamondCount;

    public int GetMaxDiamondCount() => maxDiamondCount;

    public ShopDataConfig? GetCurrentAvailableShopData() => piggybankConfig;

    public string GetCurrentPriceString() => piggybankConfig?.GetPriceString() ?? "";

    /// <summary>The balance. Savings that are more than four days old are gone.</summary>
    public int GetCurrentStorageDiamond()
    {
        if (Store.ReadLong(KEY_STORED_DIAMOND_TIMESTAMP) is not 0 and var firstDeposit && Now - firstDeposit > KeepSeconds)
            Empty();

        return Store.ReadInt(KEY_STORED_DIAMOND_COUNT);
    }

    public void IncreaseDiamond(int count)
    {
        if (count < 0)
            return;

        var balance = GetCurrentStorageDiamond();
        if (balance == 0)
            Store.WriteLong(KEY_STORED_DIAMOND_TIMESTAMP, Now);

        Store.WriteInt(KEY_STORED_DIAMOND_COUNT, (int)Math.Clamp((long)balance + count, 0, maxDiamondCount));
    }

    public bool IsPiggyBankFull() => GetCurrentStorageDiamond() >= maxDiamondCount;

    /// <summary>Wins deposit only once the player has seen the rules.</summary>
    public bool ConllectDiamondAvailable() => !Store.ReadBool(KEY_SHOW_Tips, true);

    public bool IsPurchaseableDisplayed() => Store.ReadBool(KEY_PURCHASEABLE_DISPLAYED);

    public void SetPurchaseableDisplayed(bool displayed) => Store.WriteBool(KEY_PURCHASEABLE_DISPLAYED, displayed);

    public bool IsMaxCapacityDisplayed() => Store.ReadBool(KEY_MAX_CAPACITY_DISPLAYED);

    public void SetMaxCapacityDisplayed(bool displayed) => Store.WriteBool(KEY_MAX_CAPACITY_DISPLAYED, displayed);

    public void SetPiggyBankFinished()
    {
        PopupDataConfig?.SetActivityFinished();
        Empty();
        SetPurchaseableDisplayed(false);
        SetMaxCapacityDisplayed(false);
    }

    private static void Empty()
    {
        Store.WriteInt(KEY_STORED_DIAMOND_COUNT, 0);
        Store.Delete(KEY_STORED_DIAMOND_TIMESTAMP);
    }
}
