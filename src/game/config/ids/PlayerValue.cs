/*
 * Names the keys of Enum_CD0_GConfig_k under which player values are kept, as ints. The same enum
 * also keys the rows of the global parameter table, so a number changed there moves both the saved
 * value and the table row it stands for.
 */
namespace LadleLane.Game;

/// <summary>Ids of the values kept in <see cref="GUserData"/>. Coins are kept per world and the item values per item.</summary>
public static partial class PlayerValue
{
    public const int Coins = (int)Enum_CD0_GConfig_k.S_金币;
    public const int Diamonds = (int)Enum_CD0_GConfig_k.S_钻石;
    public const int Stamina = (int)Enum_CD0_GConfig_k.S_体力;
    public const int Money = (int)Enum_CD0_GConfig_k.S_钞票;

    public const int LegacyKitchen = (int)Enum_CD0_GConfig_k.S_当前主线餐厅;
    public const int LegacyLevel = (int)Enum_CD0_GConfig_k.S_当前主线关卡;
    public const int Language = (int)Enum_CD0_GConfig_k.S_当前语言;
    public const int DiscardMode = (int)Enum_CD0_GConfig_k.S_误点模式;

    /// <summary>
    /// The table rows of ItemState and ItemCount are filed in lists by item, so GetCD0_GConfigByK
    /// finds none for these keys.
    /// </summary>
    public const int ItemState = (int)Enum_CD0_GConfig_k.S_道具状态;
    public const int ItemCount = (int)Enum_CD0_GConfig_k.S_道具数量;
    public const int TimedBoosterSeconds = (int)Enum_CD0_GConfig_k.道具限时参数;
    public const int UnlimitedBoosterEnd = (int)Enum_CD0_GConfig_k.道具无限参数;
    public const int UnlimitedBoosterChecked = (int)Enum_CD0_GConfig_k.道具无限时间戳;

    public const int UnlimitedStaminaEnd = (int)Enum_CD0_GConfig_k.无限体力状态到期时间戳;
    public const int UnlimitedStaminaStart = (int)Enum_CD0_GConfig_k.无限体力刷新时间;
}
