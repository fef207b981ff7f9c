namespace LadleLane.Game;

// LATER(LimitedTimePopup): derive from EventRules<LimitedTimePopup>
/// <summary>A limited-time offer runs while the offer strategy has one for the player.</summary>
public sealed class LimitedTimeRules : EventRules
{
    // LATER(ZoGiftManagerSDK): => the first active gift of kind 20 for the latest level and now: ShopDataManager's GetProductByID(gift id) and the gift's end
    /// <summary>What the strategy offers now, and until when.</summary>
    public static (ShopDataConfig? Product, DateTime End)? Current => null;

    public override bool Governs(PopupDataConfig row) => row.PopupType_enum == Enum_PopupDataConfig_PopupType.LimitedTimeOffer;

    public override bool IsPopupDue(PopupDataConfig row) => row.IsDailyDisplayCountAvailable() && LimitedCfgAvailable(row);

    public override bool TakesPart(PopupDataConfig row) => LimitedCfgAvailable(row);

    private static bool LimitedCfgAvailable(PopupDataConfig row) => row.IsAvailable() && Current is not null;
}
