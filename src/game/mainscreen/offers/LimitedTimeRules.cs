namespace LadleLane.Game;

/// <summary>A limited-time offer runs while the offer strategy has one for the player.</summary>
public sealed class LimitedTimeRules : EventRules<LimitedTimePopup>
{
    /// <summary>What the strategy offers now, and until when.</summary>
    public static DGift? Current => ActiveOffers.LimitedTime();

    public override bool Governs(PopupDataConfig row) => row.PopupType_enum == Enum_PopupDataConfig_PopupType.LimitedTimeOffer;

    public override bool IsPopupDue(PopupDataConfig row) => row.IsDailyDisplayCountAvailable() && LimitedCfgAvailable(row);

    public override bool TakesPart(PopupDataConfig row) => LimitedCfgAvailable(row);

    private static bool LimitedCfgAvailable(PopupDataConfig row) => row.IsAvailable() && Current is not null;
}
