/*
 * Pictures the shop and the offers, with the clock fixed so that dated offers do not change from
 * run to run. The setup has purchases accepted, which lets the seven-day pack be bought and
 * collected without anyone answering a store screen. Packs are opened by the name of their row
 * through Open; other dialogs are shown directly or by a tap.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The shop, the offer packs, the gift-code dialog and the popups around advertisements.</summary>
[Gallery("shop", SetUp = "with --clock 2026-12-05T12:00:00; save 1-2-24 diamonds 36; start; settle; standin purchaseInApp accept")]
internal static class ShopScreens
{
    /// <summary>
    /// Product id looked up in ShopDataManager for the stamina variant of the limited-time popup.
    /// </summary>
    private const int StaminaOffer = 1200052;

    [Screen("main", After = 1, KeepOpen = true)]
    private static void MainPage(GameRun run) => run.Tap("btn_shop");

    /// <summary>
    /// Taps a button of the shop page, which the main screen leaves open for it.
    /// </summary>
    [Screen("all", After = 1)]
    private static void AllProducts(GameRun run) => run.Tap("btn_more");

    [Screen("all-end", After = 1)]
    private static void Coins(GameRun run) => Shop.ShowFromMoreBill();

    [Screen("limited-time")]
    private static void LimitedTime(GameRun run) => LimitedTimePopup.ShowPopup();

    [Screen("limited-time-stamina")]
    private static void LimitedStamina(GameRun run) =>
        LimitedTimePopup.ShowPopup(null, ShopDataManager.Instance.GetProductByID(StaminaOffer));

    [Screen("no-ads")]
    private static void NoAds(GameRun run) => Open(ScheduleName.NoAdsPack);

    [Screen("starter")]
    private static void Starter(GameRun run) => Open(ScheduleName.StarterPack);

    [Screen("permanent", After = 2.5)]
    private static void Permanent(GameRun run) => Open(ScheduleName.PermanentPack);

    [Screen("seven-day", After = 1, KeepOpen = true)]
    private static void SevenDay(GameRun run) => Open(ScheduleName.SevenDayPack);

    [Screen("seven-day-collected", After = 3)]
    private static void SevenDayCollected(GameRun run)
    {
        // Continues in the pack's dialog that the previous screen kept open: buying comes first,
        // since the reward is collected afterwards with the second button.
        run.Tap("buttons/btn_price");
        run.Tap("buttons/btn_get");
    }

    [Screen("skip-pack")]
    private static void SkipPack(GameRun run) => Open(ScheduleName.SkipAdsPack);

    [Screen("skip-tip")]
    private static void SkipTip(GameRun run) => SkipAdsTipsPopup.Show(_ => { });

    [Screen("gift-code", KeepOpen = true)]
    private static void GiftCode(GameRun run) => ZoCDKeyDialog.Show();

    /// <summary>An empty code is refused by a toast over the dialog, which must leave its title readable.</summary>
    [Screen("gift-code-empty", After = 0.5)]
    private static void GiftCodeEmpty(GameRun run) => run.Tap("Bg/btn_confirm");

    /// <summary>
    /// This dialog is opened from its template's address and awaited, so it is there before the
    /// picture's delay begins.
    /// </summary>
    [Screen("tracking-guide")]
    private static void TrackingGuide(GameRun run) =>
        run.Await(ZoUIDialogManager.ShowDialog<ATTGuidePopup>("ui_pub/prefab/popup_att_guide"));

    [Screen("test-interstitial")]
    private static void TestInterstitial(GameRun run) => ZoDebugInterstitial.Show(null, null);

    /// <summary>
    /// The row must exist under the given name; a missing one is passed on as null.
    /// </summary>
    private static void Open(string row) => PopupConstructor.ShowPackPopup(PopupDataConfig.Find(row)!);
}
