/*
 * Offers the video only while nothing stands in its way. OnCheckBufItemAdStatus stores the coming
 * level and calls Refresh, which shows or hides the button and passes that level to the popup. A
 * tap registers the button as the ads' delegate and starts the video; OnAdsRewarded then opens the
 * popup, which calls Refresh again once its reveal is over. Init has to come first, as Refresh
 * uses the popup and the assigned nodes.
 */
namespace LadleLane.Game;

/// <summary>The button that offers a timed booster for the coming level in return for a video.</summary>
public class Zo_Level_VideoBufItemBtn : ZoUIComponent, ZoRewardAdsDelegate
{
    private const int FirstLevel = 40;
    private const int AnswerMilliseconds = 5000;

    [ZoUIObject("")] private Zo_PopSprites m_PopSprites = null!;
    [ZoUIObject("ani/bg")] private Image m_bg = null!;

    private Zo_Popup_VideoBufItem m_Pop = null!;
    private int m_World, m_Dazized, m_Level;
    private LevelType m_LevelType;
    private bool m_Hard;
    private bool m_WatchingAd;

    private static ZoRewardAdsManager Ads => ZoRewardAdsManager.Instance;

    private string Background => m_LevelType switch
    {
        LevelKind.Pink => "ads_bg_pink",
        LevelKind.Main when m_Hard => "ads_bg_purple",
        _ => "ads_bg",
    };

    public void Init(Zo_Popup_VideoBufItem pop)
    {
        m_Pop = pop;
        Node.SetActive(false);
        AssignNodes();
    }

    public void OnCheckBufItemAdStatus(int world, int kitchen, int level, LevelType lt, bool hard)
    {
        (m_World, m_Dazized, m_Level, m_LevelType, m_Hard) = (world, kitchen, level, lt, hard);
        Refresh();
    }

    public void Refresh()
    {
        var obstacle = Obstacle();
        Node.SetActive(obstacle is null);
        if (obstacle is null)
        {
            // The reward callback carries no level, so the popup must know it before the button
            // can be tapped.
            m_Pop.SetConfig(m_World, m_Dazized, m_Level, m_LevelType);
            m_bg.Sprite = m_PopSprites.GetSpriteByName(Background);
            VideoOfferReport.Booster.Shown();
        }
        else if (ZoGameConfigManager.DebugMode)
        {
            ZoDebug.LogWarning(obstacle);
        }
    }

    public void OnAdsRewarded(int position)
    {
        m_WatchingAd = false;
        // A reward for another position still ends the wait, but opens nothing.
        if (position == AdPosition.Booster)
        {
            m_Pop.Show();
        }
    }

    public void OnRewardAdsClosed(int position) => m_WatchingAd = false;

    protected override void Destroyed() => Ads.RemoveDelegate(this);

    /// <summary>The warning that says why no video is offered; null when one is.</summary>
    private string? Obstacle()
    {
        // Level 39 is turned away with "LV:39 <= 39"; level 40 goes on to the next check.
        if (MapDataManager.Instance.GetLatestGloablLevel() is < FirstLevel and var latest)
        {
            return $"OnCheckBufItemAdStatus LV:{latest} <= {FirstLevel - 1}";
        }

        if (!Ads.IsRewardPositionAvailable(AdPosition.Booster))
        {
            return "OnCheckBufItemAdStatus IsRewardPositionAvailable false";
        }

        return Zo_FightUserData.Instance.CanShowBufItemAdButton(m_World, m_Dazized, m_Level, m_LevelType)
            ? null
            : $"OnCheckBufItemAdStatus CanShowBufItemAdButton false [{m_World}-{m_Dazized}-{m_Level}-{m_LevelType}]";
    }

    [ZoUIButton("ani/video")]
    private async void OnBtn_Ad()
    {
        if (m_WatchingAd)
        {
            return;
        }

        m_WatchingAd = true;
        // Clearing by class comes before adding, or this button would drop its own registration.
        Ads.ClearDelegatesByClassType(GetType());
        Ads.AddDelegate(this);
        Ads.ShowRewardAds(AdPosition.Booster);
        // Taps are ignored until a reward, a close or these five seconds end the wait, so a video
        // that never answers can't block the button for good.
        await ZoTask.Delay(AnswerMilliseconds);
        m_WatchingAd = false;
    }
}
