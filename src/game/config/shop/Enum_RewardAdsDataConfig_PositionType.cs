namespace LadleLane.Game;

/// <summary>The places in the game that offer a rewarded advertisement.</summary>
public enum Enum_RewardAdsDataConfig_PositionType
{
    免费钻石 = 101,
    任务栏固定视频点位 = 102,
    免费金币 = 103,
    设备食材加速 = 104,
    装修物 = 105,
    结算翻倍 = 106,
    失败后加时加顾客 = 107,
    失败复活 = 108,
    关卡前道具 = 109,
    转盘视频点位 = 110,
    神秘礼盒 = 111,
    体力恢复 = 112,
    每日任务刷新 = 113,
    挑战模式结算翻倍 = 115,
    游艇活动重玩 = 116,
    七日礼包补签 = 117,
}
