namespace LadleLane.Game;

/// <summary>The free diamonds are on offer while their video can be played.</summary>
public sealed class FreeDiamondsRules() : EventRules<FreeDiamondsPopup>(ScheduleName.FreeDiamonds)
{
    // LATER(ZoRewardAdsManager): => ZoRewardAdsManager.Instance.IsRewardPositionAvailable(FreeDiamondsPopup.Placement);
    public override bool TakesPart(PopupDataConfig row) =>
        ConfigTable.Rows<RewardAdsDataConfig>().Exists(video => video.PositionType == FreeDiamondsPopup.Placement && video.IsAvailable());
}
