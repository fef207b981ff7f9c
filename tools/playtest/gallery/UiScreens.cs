using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The message boxes, the toasts and the spinner.</summary>
[Gallery("ui", SetUp = "title")]
internal static class UiScreens
{
    [Screen("notice")]
    private static void Notice(GameRun run) => MessageTips.ShowMessage("All saved", "Your kitchens are safe in the cloud.", "OK");

    [Screen("question")]
    private static void Question(GameRun run) =>
        MessageTips.ShowMessage("Hang up the apron?", "Your customers will miss you.", "Quit", "Stay", Toast, needClose: true);

    [Screen("overlay")]
    private static void Overlay(GameRun run) => OverlayMessageTips.ShowMessage(
        "House rules", string.Join(' ', Enumerable.Repeat("Serve it hot, serve it fast and never burn the pancakes.", 6)), "Got it");

    [Screen("character")]
    private static void Character(GameRun run) =>
        CharacterMessageTips.ShowMessage("Chef's tip", "Upgraded dishes earn more coins. Shall we take a look?", "Yes", "Later");

    [Screen("toast", After = 0.5)]
    private static void LightToast(GameRun run) => FloatTips.ShowTips("Task complete!", "icons/tasks", showParticle: true);

    [Screen("toast-dark", After = 0.5)]
    private static void DarkToast(GameRun run)
    {
        run.WaitUntil(() => Scene.FindComponent<FloatTips>() == null, "the light toast to go");
        FloatTipsBlack.ShowTips("No video is ready just now.");
    }

    [Screen("spinner")]
    private static void Spinner(GameRun run)
    {
        run.WaitUntil(() => Scene.FindComponent<FloatTipsBlack>() == null, "the dark toast to go");
        OperationLoading.Show("Talking to the store...");
    }

    private static void Toast(bool confirmed) => FloatTips.ShowTips(confirmed ? "Confirmed" : "Cancelled");
}
