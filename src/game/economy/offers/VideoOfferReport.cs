/*
 * Reports what happens to a rewarded-video offer, from its button being shown to its payment. Each
 * static instance ties an offer's page name to its statistics events, and the offers call Shown,
 * Watched or Paid on theirs. Counts go to StatisticsManager, while details keyed by page go to
 * OVTPro_SGameEvent.
 */
namespace LadleLane.Game;

/// <summary>The statistics and analytics of one offer of a rewarded video.</summary>
internal sealed record VideoOfferReport(
    string Page, Enum_CD19_Statistics_event_description? ShownEvent, Enum_CD19_Statistics_event_description WatchedEvent)
{
    public static readonly VideoOfferReport Stamina = new(
        "vadlife", Enum_CD19_Statistics_event_description.体力恢复视频曝光总次数, Enum_CD19_Statistics_event_description.体力恢复视频点击总次数);

    public static readonly VideoOfferReport Coins = new(
        "vadcoin", Enum_CD19_Statistics_event_description.免费金币视频曝光总次数, Enum_CD19_Statistics_event_description.免费金币视频点击总次数);

    public static readonly VideoOfferReport Diamonds = new(
        "vadgem", Enum_CD19_Statistics_event_description.免费钻石视频曝光总次数, Enum_CD19_Statistics_event_description.免费钻石视频点击总次数);

    public static readonly VideoOfferReport Gift = new(
        "vadgift", Enum_CD19_Statistics_event_description.神秘礼盒视频曝光数, Enum_CD19_Statistics_event_description.神秘礼盒视频点击数);

    public static readonly VideoOfferReport Booster = new("vadfronttool",
        Enum_CD19_Statistics_event_description.关卡前道具视频按钮曝光总次数, Enum_CD19_Statistics_event_description.关卡前道具视频按钮点击总次数);

    private const string PageKey = "event_page";

    public void Shown()
    {
        // An offer with no shown event skips this count but still sends the analytics below.
        if (ShownEvent is { } shown)
        {
            StatisticsManager.Send(shown);
        }

        OVTPro_SGameEvent.Instance.SendEvent_VideoAd(new OVTParam().AddParam(PageKey, Page).AddParam("ads_status", "show_button"));
    }

    /// <summary>
    /// Paid calls this itself, so calling both for one video would count it twice.
    /// </summary>
    public void Watched() => StatisticsManager.Send(WatchedEvent);

    /// <summary>
    /// A 300 coin payment through Coins counts one watched video and sends 300 coins under
    /// "vadcoin".
    /// </summary>
    public void Paid(Enum_OvtProConfig_ResType resource, int amount)
    {
        Watched();
        OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(new OVTParam()
            .SetResSourcePosition(Enum_OvtProConfig_ResSourceGet.视频广告获得)
            .AddResouce(resource, amount)
            .AddParam(PageKey, Page));
    }
}
