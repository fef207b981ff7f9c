namespace LadleLane.Game;

// LATER(NoAdsPackPopup): derive from EventRules<NoAdsPackPopup>
/// <summary>The pack that removes interstitials is on offer while there are any and the offer strategy proposes it.</summary>
public sealed class NoAdsPackRules() : EventRules(ScheduleName.NoAdsPack)
{
    // LATER(ZoGiftManagerSDK): && there is an active gift of kind 10 for the latest level and now
    public override bool TakesPart(PopupDataConfig row) => !GUserData.Instance.IsInterstitialRemoved();
}
