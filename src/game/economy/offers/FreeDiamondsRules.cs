namespace LadleLane.Game;

/// <summary>The free diamonds are on offer while their video can be played.</summary>
public sealed class FreeDiamondsRules() : EventRules<FreeDiamondsPopup>(ScheduleName.FreeDiamonds)
{
    public override bool TakesPart(PopupDataConfig row) => ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.FreeDiamonds);
}
