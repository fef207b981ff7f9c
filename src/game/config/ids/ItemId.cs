/*
 * Gives members of Enum_CD0_GConfig_data short int names, so that code can compare them with the
 * int ids of tables and rewards, or use them in case labels, without a cast. The numbers live in
 * that enum; renumbering a member there changes the constant here with it.
 */
namespace LadleLane.Game;

/// <summary>Ids of the items. A reward counts unlimited and timed boosters in seconds and unlimited stamina in minutes.</summary>
public static partial class ItemId
{
    public const int SuperCooker = (int)Enum_CD0_GConfig_data.超级炊具;
    public const int DoubleIncome = (int)Enum_CD0_GConfig_data.双倍收入;
    public const int InstantCook = (int)Enum_CD0_GConfig_data.立即烹饪;
    public const int AutoServe = (int)Enum_CD0_GConfig_data.自动上菜;

    /// <summary>
    /// CD0_GConfig_Helper keeps these four and UnlimitedStamina out of the list of owned items,
    /// even when their count is above zero.
    /// </summary>
    public const int UnlimitedSuperCooker = (int)Enum_CD0_GConfig_data.超级炊具无限;
    public const int UnlimitedDoubleIncome = (int)Enum_CD0_GConfig_data.双倍收入无限;
    public const int UnlimitedInstantCook = (int)Enum_CD0_GConfig_data.立即烹饪无限;
    public const int UnlimitedAutoServe = (int)Enum_CD0_GConfig_data.自动上菜无限;

    public const int Cake = (int)Enum_CD0_GConfig_data.小蛋糕;
    public const int MagicWand = (int)Enum_CD0_GConfig_data.魔法棒;
    public const int Candy = (int)Enum_CD0_GConfig_data.糖果;

    public const int Retry = (int)Enum_CD0_GConfig_data.重试机会;
    public const int ThreeCustomers = (int)Enum_CD0_GConfig_data.获得3个新顾客;
    public const int ThirtySeconds = (int)Enum_CD0_GConfig_data.获得额外30秒;
    public const int OneCustomer = (int)Enum_CD0_GConfig_data.获得1个新顾客;
    public const int FifteenSeconds = (int)Enum_CD0_GConfig_data.获得额外15秒;

    /// <summary>
    /// The enum member means one minute of unlimited stamina, so a count of 30 is half an hour.
    /// </summary>
    public const int UnlimitedStamina = (int)Enum_CD0_GConfig_data.获得无限体力一分钟;
    public const int SkipAd = (int)Enum_CD0_GConfig_data.免看广告;
    public const int ChallengeExperience = (int)Enum_CD0_GConfig_data.挑战关卡经验值;

    public const int TimedSuperCooker = (int)Enum_CD0_GConfig_data.超级炊具限时;
    public const int TimedInstantCook = (int)Enum_CD0_GConfig_data.立即烹饪限时;
    public const int TimedAutoServe = (int)Enum_CD0_GConfig_data.自动上菜限时;
}
