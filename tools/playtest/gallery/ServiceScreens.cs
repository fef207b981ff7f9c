/*
 * Shows the service screens by calling the gateway's methods by name, as the game would, with
 * nothing but the title screen behind them. Every method goes through Call, which first removes
 * service screens still standing, so the screens do not pile up and can be taken in any order.
 * Names and argument lists must match what the gateway expects; the compiler checks neither.
 */
using LadleLane.Game;
using LadleLane.Services;

namespace LadleLane.Playtest;

/// <summary>The screens of the offline services, opened through the gateway.</summary>
[Gallery("services", SetUp = "title")]
internal static class ServiceScreens
{
    [Screen("store")]
    private static void Store(GameRun run) => Call("purchaseInApp", ProductId.GoldenTicket);

    [Screen("video")]
    private static void Video(GameRun run) => Call("showVideoAds");

    [Screen("interstitial")]
    private static void Interstitial(GameRun run) => Call("showInterstitial", "main");

    [Screen("sign-in")]
    private static void SignIn(GameRun run) => Call("bindFacebookAccount");

    [Screen("exit")]
    private static void Exit(GameRun run) => Call("showExit");

    /// <summary>
    /// Help and verification help share one gateway method and differ only in the entrance passed
    /// to it.
    /// </summary>
    [Screen("help")]
    private static void Help(GameRun run) => Call("showFaqSections", ZoAIHelper.GeneralEntrance);

    [Screen("help-verification")]
    private static void VerificationHelp(GameRun run) => Call("showFaqSections", ZoAIHelper.VerificationEntrance);

    /// <summary>
    /// The website screens share one method too, with the page given as a relative path.
    /// </summary>
    [Screen("privacy")]
    private static void Privacy(GameRun run) => Call("showWebsite", "privacy/cn/privacy.html");

    [Screen("terms")]
    private static void Terms(GameRun run) => Call("showWebsite", "privacy/cn/userprotocol.html");

    [Screen("kids-privacy")]
    private static void KidsPrivacy(GameRun run) => Call("showWebsite", "privacy/cn/kids_privacy.html");

    [Screen("kids-terms")]
    private static void KidsTerms(GameRun run) => Call("showWebsite", "privacy/cn/kids_user_protocol.html");

    [Screen("registration")]
    private static void Registration(GameRun run) => Call("showWebsite", "");

    [Screen("our-page")]
    private static void OurPage(GameRun run) => Call("intentToFacebookMainPage");

    [Screen("microblog")]
    private static void Microblog(GameRun run) => Call("followWeibo");

    [Screen("community")]
    private static void Community(GameRun run) => Call("joinQQGroup");

    [Screen("rating")]
    private static void Rating(GameRun run) => Call("intentToMarket");

    [Screen("update")]
    private static void Update(GameRun run) => Call("gotoUpdate");

    [Screen("ad-debugger")]
    private static void AdDebugger(GameRun run) => Call("showMaxDebuger");

    [Screen("notification", After = 2)]
    private static void Notification(GameRun run)
    {
        // Takes title and body from the first configured notification, so at least one must exist.
        // The row holds text keys, which the language manager turns into the words shown.
        var row = ZoLocalNotificationManager.Instance.NotificationConfigs[0];
        var texts = ZoLanguageManager.Instance;
        // Arguments travel as objects and keep the type of their literal: 0L arrives as a long,
        // where a plain 0 would arrive as an int.
        Call("addNotification", "sample", texts.GetLanString(row.title), texts.GetLanString(row.body), "", 0L, false);
    }

    /// <summary>Takes the previous screen away unanswered, as the game did not ask for it.</summary>
    private static void Call(string method, params object[] args)
    {
        // Runs before the new call, as afterwards it would also destroy the screen just asked for.
        foreach (var screen in Scene.FindComponents<ServiceScreen>())
            screen.Node.Destroy();
        new NativeObject(NativeClass.General).Call(method, args);
    }
}
