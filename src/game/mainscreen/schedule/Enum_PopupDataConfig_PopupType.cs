/*
 * PopupManager.GetAvailableFloatConfig selects running rows by this kind; the explicit numbers
 * keep their values if members are reordered.
 */
namespace LadleLane.Game;

/// <summary>The kind of a schedule row.</summary>
public enum Enum_PopupDataConfig_PopupType
{
    Shop = 101,
    Common = 102,
    PiggyBank = 103,
    LimitedTimeOffer = 104,
    Activity = 105,
    GiftPack = 106,
    BlueLevelActivity = 107,
    MainLevelActivity = 108,
    FlagLevelActivity = 109,
}
