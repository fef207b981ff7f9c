/*
 * Maps a notice and the player's age band to the text shown in the dialog. TextFor picks the
 * constant; the two texts with a {0} placeholder go through ForBand, which fills in the age range.
 * The amounts and hours are plain words in these constants, so editing them changes what is
 * displayed and no rule.
 */
namespace LadleLane.Game;

/// <summary>The legal wording of the notices, which is Chinese in every language.</summary>
public static class AgeNoticeTexts
{
    private const string contentNoticeMinor = "<b>【健康系统】</b>根据国家新闻出版署《关于防止未成年人沉迷网络游戏的通知》的相关要求，您是{0}的未成年人,仅可在周五、周六、周日和法定节假日每日20时至21时登录游戏,请合理安排游戏时间，劳逸结合，点击“确定”即可退出游戏。";

    private const string contentGuestEnd = "现在是游客体验模式！您在15日内累计试玩游戏时间已经超过1个小时。请尽快进行实名认证。点击“关闭”即可退出游戏。";

    private const string contentPayNotice400 = "<b>【健康系统】</b>根据国家新闻出版署《关于防止未成年人沉迷网络游戏的通知》的相关要求,您是16周岁以上未满18周岁的未成年人，每月充值金额累计不得超过400元人民币，单次充值金额不得超过100元人民币，点击确定即可返回游戏。";

    /// <summary>
    /// The limits of 200 and 50 yuan are repeated in contentBuy8_10, as the 400 and 100 above are
    /// in contentBuy16_18, so a change has to be made in both places.
    /// </summary>
    private const string contentPayNotice200 = "<b>【健康系统】</b>根据国家新闻出版署《关于防止未成年人沉迷网络游戏的通知》的相关要求,您是8周岁以上未满16周岁的未成年人，每月充值金额累计不得超过200元人民币，单次充值金额不得超过50元人民币，点击确定即可返回游戏。";

    private const string contentGuestBuy = "现在是游客体验模式！该模式下无法为您提供充值服务。请尽快进行实名认证。";

    private const string contentBuy8 = "该账号已被纳入防沉迷系统。您是未满8周岁的未成年用户。该游戏将不为您提供游戏付费服务。仅可在周五、周六、周日和法定节假日每日20时至21时登录游戏,请合理安排游戏时间，劳逸结合。请知晓，谢谢！";

    /// <summary>
    /// Despite the 10 in the name, the wording covers ages 8 up to 16.
    /// </summary>
    private const string contentBuy8_10 = "该账号已被纳入防沉迷系统。您是8周岁以上未满16周岁的未成年用户。您的单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币。仅可在周五、周六、周日和法定节假日每日20时至21时登录游戏,请合理安排游戏时间，劳逸结合。请知晓，谢谢！";

    private const string contentBuy16_18 = "该账号已被纳入防沉迷系统。您是16周岁以上未满18周岁的未成年用户。您的单次充值金额不得超过100元人民币，每月充值金额累计不得超过400元人民币。仅可在周五、周六、周日和法定节假日每日20时至21时登录游戏,请合理安排游戏时间，劳逸结合。请知晓，谢谢！";

    private const string contentLast5m = "<b>【健康系统】</b>根据国家新闻出版署《关于防止未成年人沉迷网络游戏的通知》的相关要求，您是{0}的未成年人，您可玩游戏时间还剩余5分钟，游戏时间结束后无法登陆游戏。请合理安排游戏时间，劳逸结合，点击“确定”即可返回游戏。";

    private const string contentNoticeCer = "<b>亲爱的主厨：</b>根据国家最新法规规定，所有游戏用户均需进行实名认证，且未成年人将受到防沉迷功能限制。未实名认证的用户不能体验任何游戏内容，请尽快完成实名。您的实名信息将会提交至国家信息中心\n进行认证，我们将严格保护您的个人信息安全。";

    /// <summary>
    /// The band matters only for MinorHours and FiveMinutesLeft; a value outside the enum, such as
    /// 2, gives an empty text.
    /// </summary>
    public static string TextFor(this AgeNotice notice, AgeState band) => notice switch
    {
        AgeNotice.MinorHours => ForBand(contentNoticeMinor, band),
        AgeNotice.GuestTimeUp => contentGuestEnd,
        AgeNotice.PayCap16To18 => contentPayNotice400,
        AgeNotice.PayCap8To16 => contentPayNotice200,
        AgeNotice.GuestCannotBuy => contentGuestBuy,
        AgeNotice.RulesUnder8 => contentBuy8,
        AgeNotice.Rules8To16 => contentBuy8_10,
        AgeNotice.Rules16To18 => contentBuy16_18,
        AgeNotice.FiveMinutesLeft => ForBand(contentLast5m, band),
        AgeNotice.VerificationRequired => contentNoticeCer,
        _ => "",
    };

    /// <summary>
    /// Only the three minor bands have wording. An adult or unverified player gets an empty text,
    /// so the caller must not expect one of these two notices to be readable for them.
    /// </summary>
    private static string ForBand(string format, AgeState band) => band switch
    {
        AgeState.年龄16到18 => string.Format(format, "16周岁-18周岁"),
        AgeState.年龄8到16 => string.Format(format, "8周岁-16周岁"),
        AgeState.年龄8岁以下 => string.Format(format, "未满8周岁"),
        _ => "",
    };
}
