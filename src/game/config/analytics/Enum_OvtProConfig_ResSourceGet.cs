/*
 * Numbers the sources of a gained resource from 20001 to 20014, apart from the uses, which start
 * at 30001.
 */
namespace LadleLane.Game;

/// <summary>Where a resource came from.</summary>
public enum Enum_OvtProConfig_ResSourceGet
{
    内购获得 = 20001,
    视频广告获得 = 20002,
    主线关卡获得 = 20003,
    关卡钥匙宝箱 = 20004,
    解锁餐厅 = 20005,
    钻石兑换获得 = 20006,
    签到获得 = 20007,
    兑换码获得 = 20008,
    转盘获得 = 20009,
    新手助力活动获得 = 20010,
    连胜活动获得 = 20011,
    活动餐厅获得 = 20012,
    Yumbo金券免费获得 = 20013,
    Yumbo金券付费获得 = 20014,
}
