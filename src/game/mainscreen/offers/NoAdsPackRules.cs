namespace LadleLane.Game;

/// <summary>The pack that removes interstitials is on offer while there are any and the offer strategy proposes it.</summary>
public sealed class NoAdsPackRules() : EventRules<NoAdsPackPopup>(ScheduleName.NoAdsPack)
{
    public override bool TakesPart(PopupDataConfig row) => !GUserData.Instance.IsInterstitialRemoved() && ActiveOffers.RemoveAds().Count > 0;
}
