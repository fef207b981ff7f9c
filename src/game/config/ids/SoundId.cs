/*
 * Gives members of Enum_CD11_Sounds_gt short int names, so that a sound can be passed, compared or
 * used in a case label as a plain number. The same numbers stand in the gt column of CD11_Sounds,
 * whose row names the clip file in res. A new sound therefore needs an enum member, a table row
 * with the same number and a constant here. Renumbering a member changes the constant with it, but
 * not the table, which has to be changed alongside.
 */
namespace LadleLane.Game;

/// <summary>Ids of the sounds that code plays; those of the kitchen devices are named by the level tables.</summary>
public static partial class SoundId
{
    /// <summary>
    /// Stands for no sound; its enum member means empty.
    /// </summary>
    public const int None = (int)Enum_CD11_Sounds_gt.空;

    /// <summary>
    /// World 1 carries no number in its two names, while world 2 does; each has a track for its map
    /// and one for its levels.
    /// </summary>
    public const int MapMusic = (int)Enum_CD11_Sounds_gt.世界1地图界面;
    public const int LevelMusic = (int)Enum_CD11_Sounds_gt.世界1战斗界面音效;
    public const int World2MapMusic = (int)Enum_CD11_Sounds_gt.世界2地图界面;
    public const int World2LevelMusic = (int)Enum_CD11_Sounds_gt.世界2战斗界面音效;
    public const int WorldPageMusic = (int)Enum_CD11_Sounds_gt.世界地图选择界面;
    public const int CompetitionMusic = (int)Enum_CD11_Sounds_gt.厨艺争霸赛场景;
    public const int DiningCarMusic = (int)Enum_CD11_Sounds_gt.小餐车场景;
    /// <summary>
    /// A season kitchen has one track for both its scene and its levels, not a pair as the worlds
    /// have. The endless challenge, which stands among them, does the same.
    /// </summary>
    public const int FairMusic = (int)Enum_CD11_Sounds_gt.季节活动餐厅1_Yumbo市集_战斗与场景;
    public const int OceanMusic = (int)Enum_CD11_Sounds_gt.季节活动餐厅2_蓝海盛宴_战斗与场景;
    public const int FestivalMusic = (int)Enum_CD11_Sounds_gt.季节活动餐厅3_音乐节_战斗与场景;
    public const int EndlessChallengeMusic = (int)Enum_CD11_Sounds_gt.星厨烹饪秀_战斗与场景;
    public const int ThanksgivingMusic = (int)Enum_CD11_Sounds_gt.季节活动餐厅4_感恩节_战斗与场景;
    public const int ChristmasMusic = (int)Enum_CD11_Sounds_gt.季节活动餐厅5_圣诞节_战斗与场景;
    public const int HardLevelMusic = (int)Enum_CD11_Sounds_gt.困难关音效;
    /// <summary>
    /// Shared by the challenge levels and those of the yacht event, so another clip here is heard
    /// in both.
    /// </summary>
    public const int ChallengeMusic = (int)Enum_CD11_Sounds_gt.挑战关及游艇活动餐厅战斗界面音效;

    public const int Button = (int)Enum_CD11_Sounds_gt.通用按钮音效;
    public const int DialogOpen = (int)Enum_CD11_Sounds_gt.普通弹窗打开;
    public const int DialogClose = (int)Enum_CD11_Sounds_gt.普通弹窗关闭;
    /// <summary>
    /// Belongs to the purchase shop and the gift pack dialogs, while DialogOpen serves the ordinary
    /// ones.
    /// </summary>
    public const int OfferOpen = (int)Enum_CD11_Sounds_gt.内购商店_礼包弹窗打开;
    /// <summary>
    /// One sound for three notices: a finished task, an achievement and a completed kitchen
    /// upgrade.
    /// </summary>
    public const int Toast = (int)Enum_CD11_Sounds_gt.提示完成任务_成就_厨具升级完成;
    public const int DecorationPlaced = (int)Enum_CD11_Sounds_gt.装饰物装扮完成后的音效;
    public const int Demolish = (int)Enum_CD11_Sounds_gt.拆除动画的音效;
    public const int CleanUp = (int)Enum_CD11_Sounds_gt.清理动画的音效;
    public const int DiamondPurchase = (int)Enum_CD11_Sounds_gt.花费钻石购买体力道具;
    public const int DropDown = (int)Enum_CD11_Sounds_gt.下拉弹窗;
    public const int DailyBonus = (int)Enum_CD11_Sounds_gt.签到奖励播放奖励呈现动画时;
    public const int AreaOpened = (int)Enum_CD11_Sounds_gt.新区域开启音效;
    public const int AreaRebuilt = (int)Enum_CD11_Sounds_gt.区域重建完成音效;
    public const int BoosterSelected = (int)Enum_CD11_Sounds_gt.关卡详情页_失败页_暂停页选择道具;
    public const int PartyLockDrop = (int)Enum_CD11_Sounds_gt.连环礼包锁解开掉落音效;
    public const int PartyFreeReward = (int)Enum_CD11_Sounds_gt.连环礼包免费奖励获取音效;
    public const int GoalReached = (int)Enum_CD11_Sounds_gt.达成目标时;
    public const int Photo = (int)Enum_CD11_Sounds_gt.拍照音效;
    /// <summary>
    /// Has the same enum member as DecorationDone, so the two are one id: another clip changes
    /// both, and a switch cannot hold both as case labels.
    /// </summary>
    public const int DecorationSparkle = (int)Enum_CD11_Sounds_gt.季节活动餐厅装修完成粒子音效;

    public const int LevelStart = (int)Enum_CD11_Sounds_gt.战斗开始;
    public const int LevelStartSecond = (int)Enum_CD11_Sounds_gt.战斗开始2;
    public const int Like = (int)Enum_CD11_Sounds_gt.获得顾客点赞;
    public const int DishCounted = (int)Enum_CD11_Sounds_gt.获得菜盘;
    public const int Coins = (int)Enum_CD11_Sounds_gt.获得金币;
    public const int LevelLost = (int)Enum_CD11_Sounds_gt.通关失败音效;
    /// <summary>
    /// Candy and cake share this sound of taking effect; the cake's lasting effect has its own in
    /// CakeActive, and the wand has WandUsed.
    /// </summary>
    public const int TreatUsed = (int)Enum_CD11_Sounds_gt.使用糖果_蛋糕生效;
    public const int CakeActive = (int)Enum_CD11_Sounds_gt.使用蛋糕持续作用的音效;
    public const int WandUsed = (int)Enum_CD11_Sounds_gt.使用魔法棒生效;
    public const int Cook = (int)Enum_CD11_Sounds_gt.点击制作食物;
    public const int Serve = (int)Enum_CD11_Sounds_gt.点击上菜;
    public const int LevelWon = (int)Enum_CD11_Sounds_gt.成功通关音效1;
    public const int LevelWonSecond = (int)Enum_CD11_Sounds_gt.成功通关音效2;
    public const int Combo3 = (int)Enum_CD11_Sounds_gt.combo3;
    public const int Combo4 = (int)Enum_CD11_Sounds_gt.combo4;
    public const int Combo5 = (int)Enum_CD11_Sounds_gt.combo5;
    public const int BoosterUsed = (int)Enum_CD11_Sounds_gt.使用道具生效1;
    public const int BoosterUsedSecond = (int)Enum_CD11_Sounds_gt.使用道具生效2;
    /// <summary>
    /// Covers extra time, extra customers and a retry alike; ContinueOffer is the sound of the
    /// offer itself, shown after a loss.
    /// </summary>
    public const int ContinueUsed = (int)Enum_CD11_Sounds_gt.使用加时_加顾客_重玩道具;
    public const int TimeRunningOut = (int)Enum_CD11_Sounds_gt.时间关卡时间快到了的音效;
    public const int TargetReached = (int)Enum_CD11_Sounds_gt.达成目标时的音效;
    public const int NewItem = (int)Enum_CD11_Sounds_gt.战斗界面新物品解锁;
    public const int UpgradeShown = (int)Enum_CD11_Sounds_gt.升级厨具展示音效;
    public const int Trash = (int)Enum_CD11_Sounds_gt.扔东西进垃圾桶;
    public const int ContinueOffer = (int)Enum_CD11_Sounds_gt.失败弹出使用道具音效;
    public const int ConditionBroken = (int)Enum_CD11_Sounds_gt.触发限制条件增加音效;
    public const int TargetHit = (int)Enum_CD11_Sounds_gt.目标值撞击至目标栏音效;
    /// <summary>
    /// These three serve both combos and double coins: the full sound, a short one, and one for the
    /// coins being totalled.
    /// </summary>
    public const int BonusCoins = (int)Enum_CD11_Sounds_gt.combo或双倍金币道具时;
    public const int BonusCoinsShort = (int)Enum_CD11_Sounds_gt.combo或双倍金币道具时短;
    public const int BonusCoinsTotal = (int)Enum_CD11_Sounds_gt.combo或双倍金币道具时金币汇总音效;
    /// <summary>
    /// Serves the level chest; GiftOpen and GiftFlyOpen are separate members, for a gift box that
    /// opens and for one that flies out first.
    /// </summary>
    public const int ChestOpen = (int)Enum_CD11_Sounds_gt.礼盒打开的音效_关卡宝箱打开;
    public const int KitchenUnlocked = (int)Enum_CD11_Sounds_gt.开启新餐厅;
    public const int KeyLanded = (int)Enum_CD11_Sounds_gt.钥匙飞入宝箱;
    public const int UpgradeBought = (int)Enum_CD11_Sounds_gt.升级商品购买成功;
    public const int WinCoinsFly = (int)Enum_CD11_Sounds_gt.成功结算界面_金币飞上去;
    public const int WorldUnlocked = (int)Enum_CD11_Sounds_gt.世界浮岛解锁;
    public const int ComboCoinsCollected = (int)Enum_CD11_Sounds_gt.结算combo金币收起来的音效;
    public const int PiggyAppears = (int)Enum_CD11_Sounds_gt.结算时猪猪存钱罐出现的音效;
    public const int PiggyFilled = (int)Enum_CD11_Sounds_gt.存钱罐钻石飞进猪猪里面的音效;

    public const int StarFly = (int)Enum_CD11_Sounds_gt.星星飞的音效;
    public const int StarHit = (int)Enum_CD11_Sounds_gt.星星撞击的音效;
    public const int CoinArrivedSoft = (int)Enum_CD11_Sounds_gt.金币收到金币栏的音效1;
    public const int CoinArrived = (int)Enum_CD11_Sounds_gt.金币收到金币栏的音效2;
    public const int DiamondArrived = (int)Enum_CD11_Sounds_gt.钻石收到钻石栏的音效;
    /// <summary>
    /// By its enum member, banknotes land on the diamond bar, not on a bar of their own.
    /// </summary>
    public const int MoneyArrived = (int)Enum_CD11_Sounds_gt.钞票收到钻石栏的音效;
    public const int ItemArrived = (int)Enum_CD11_Sounds_gt.道具收起来的音效;
    public const int GiftOpen = (int)Enum_CD11_Sounds_gt.礼盒打开的音效;
    public const int RewardShown = (int)Enum_CD11_Sounds_gt.直接展示奖励弹窗的音效;
    public const int GiftFlyOpen = (int)Enum_CD11_Sounds_gt.礼盒飞出来并且打开的音效;

    public const int NewTask = (int)Enum_CD11_Sounds_gt.新任务出现的音效;
    public const int WheelSpin = (int)Enum_CD11_Sounds_gt.转盘开始转;
    public const int WheelReward = (int)Enum_CD11_Sounds_gt.转盘停止后展示奖励;
    public const int PassLevelUp = (int)Enum_CD11_Sounds_gt.Yumbo金券升级;
    public const int PhaseReached = (int)Enum_CD11_Sounds_gt.首次达到阶段节点;
    public const int MusicFestivalWon = (int)Enum_CD11_Sounds_gt.谱写乐章活动胜利;
    public const int DecorationDone = (int)Enum_CD11_Sounds_gt.季节活动餐厅装修完成粒子音效;

    public const int Burnt = (int)Enum_CD11_Sounds_gt.烤糊了;
    public const int FoodDiscarded = (int)Enum_CD11_Sounds_gt.食物丢弃;

    public const int UpgradeButton = (int)Enum_CD11_Sounds_gt.升级界面点击升级按钮音效;
    public const int UpgradeSpeedUp = (int)Enum_CD11_Sounds_gt.升级食材商店点击加速按钮音效;
    public const int IngredientUnlocked = (int)Enum_CD11_Sounds_gt.升级食材商店解锁新食材;
    public const int ShopPurchase = (int)Enum_CD11_Sounds_gt.商店页购买;
    /// <summary>
    /// Belongs to tutorial steps that mark their target with a chalk circle, as several values of
    /// Enum_CD2_1_Guide_ht do.
    /// </summary>
    public const int ChalkCircle = (int)Enum_CD11_Sounds_gt.引导的有粉笔圈的地方的音效;
}
