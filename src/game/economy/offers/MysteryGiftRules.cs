namespace LadleLane.Game;

/// <summary>The mystery gift comes after a few wins, on an arrival that brings no other popup.</summary>
public sealed class MysteryGiftRules() : EventRules<MysteryGiftPopup>(ScheduleName.MysteryGift)
{
    private const int WinsBetweenGifts = 3;

    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row)
        && PopupManager.Instance.IsQueueEmpty
        && ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.MysteryGift)
        && UserGameCountManager.Instance.SuccessCountAfter1_2_1_1 >= WinsBetweenGifts;
}
