using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps around purchases and videos.</summary>
internal static class ShopSteps
{
    /// <summary>The store takes the payment, but the game never hears of it: follow this with "kill".</summary>
    [Step("pay-unheard")]
    private static void PayUnheard(GameRun run)
    {
        Scene.FindComponent<SDKMessageHandler>()!.Node.Name = "Deaf";
        run.Tap("store/Bg/btn_accept");
    }

    [Step("expect-diamonds-between")]
    private static void ExpectDiamondsBetween(GameRun run, int least, int most) =>
        run.WaitUntil(() => BalanceLedger.Diamonds >= least && BalanceLedger.Diamonds <= most, $"{least} to {most} diamonds");

    /// <summary>Checks the tier of the limited-time offer, and that it ends on this day and hour.</summary>
    [Step("expect-offer")]
    private static void ExpectOffer(GameRun run, int tier, string end) => run.WaitUntil(
        () => ActiveOffers.LimitedTime() is { } offer && offer.lv == tier && $"{offer.exp:s}".StartsWith(end, StringComparison.Ordinal),
        $"an offer of tier {tier} until {end}");
}
