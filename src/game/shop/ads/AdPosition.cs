/*
 * Gives the rewarded video positions of the ad table short names as integers, and maps them to
 * analytics page names through PageOf.
 */
using Position = LadleLane.Game.Enum_RewardAdsDataConfig_PositionType;

namespace LadleLane.Game;

/// <summary>The places that offer a rewarded video.</summary>
public static class AdPosition
{
    /// <summary>
    /// These are constants cast from the table's enum, so they follow its values and can serve as
    /// patterns in PageOf, which needs compile-time constants. A new position needs an arm there as
    /// well, or its page name stays empty.
    /// </summary>
    public const int FreeDiamonds = (int)Position.免费钻石;
    public const int DecorationTask = (int)Position.任务栏固定视频点位;
    public const int FreeCoins = (int)Position.免费金币;
    public const int SpeedUp = (int)Position.设备食材加速;
    public const int Decoration = (int)Position.装修物;
    public const int DoubleCoins = (int)Position.结算翻倍;
    public const int MoreTimeOrGuests = (int)Position.失败后加时加顾客;
    public const int Continue = (int)Position.失败复活;
    public const int Booster = (int)Position.关卡前道具;
    public const int Wheel = (int)Position.转盘视频点位;
    public const int MysteryGift = (int)Position.神秘礼盒;
    public const int Stamina = (int)Position.体力恢复;
    public const int TaskRefresh = (int)Position.每日任务刷新;
    public const int ChallengeDouble = (int)Position.挑战模式结算翻倍;
    public const int Replay = (int)Position.游艇活动重玩;
    /// <summary>
    /// Has no arm in PageOf and therefore yields the empty name.
    /// </summary>
    public const int MissedDay = (int)Position.七日礼包补签;

    /// <summary>The position's name in analytics; empty for one that has none.</summary>
    public static string PageOf(int position) => position switch
    {
        FreeDiamonds => "vadgem",
        DecorationTask => "vaddecotask",
        FreeCoins => "vadcoin",
        SpeedUp => "vadspeedup",
        Decoration => "vaddeco",
        DoubleCoins => "vaddouble",
        MoreTimeOrGuests => "vadlost",
        Continue => "vadcontinue",
        Booster => "vadfronttool",
        Wheel => "vadwheel",
        MysteryGift => "vadgift",
        Stamina => "vadlife",
        TaskRefresh => "vadtask",
        ChallengeDouble => "vadchallengedouble",
        Replay => "vadreplay",
        _ => "",
    };
}
