/*
 * Shows each kind of message over the title screen, one per method, with its words looked up by
 * number through T. The toasts and the spinner depend on order: each waits until the toast before
 * it has left the scene, so that two never share a picture.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The message boxes, the toasts and the spinner, with texts of the table so that they read in the run's language.</summary>
[Gallery("ui", SetUp = "title")]
internal static class UiScreens
{
    [Screen("notice")]
    private static void Notice(GameRun run) => MessageTips.ShowMessage(T(9100053), T(9200026), T(9700001));

    /// <summary>
    /// Toast is handed over as the callback, so an answer to the question raises a light toast.
    /// </summary>
    [Screen("question")]
    private static void Question(GameRun run) =>
        MessageTips.ShowMessage(T(9718017), T(9718018), T(9709531), T(9709534), Toast, needClose: true);

    /// <summary>
    /// Three texts joined and repeated twice make a body of six, which shows the box with a long
    /// message.
    /// </summary>
    [Screen("overlay")]
    private static void Overlay(GameRun run) => OverlayMessageTips.ShowMessage(
        T(9718031), string.Join(' ', Enumerable.Repeat($"{T(9718032)} {T(9718033)} {T(9718034)}", 2)), T(9700005));

    [Screen("character")]
    private static void Character(GameRun run) =>
        CharacterMessageTips.ShowMessage(T(9712200), T(9712022), T(9700007), T(9700008));

    [Screen("toast", After = 0.5)]
    private static void LightToast(GameRun run) => FloatTips.ShowTips(T(9715002), "icons/tasks", showParticle: true);

    [Screen("toast-dark", After = 0.5)]
    private static void DarkToast(GameRun run)
    {
        // Polls the scene until no FloatTips is found.
        run.WaitUntil(() => Scene.FindComponent<FloatTips>() == null, "the light toast to go");
        FloatTipsBlack.ShowTips(T(9100025));
    }

    [Screen("spinner")]
    private static void Spinner(GameRun run)
    {
        run.WaitUntil(() => Scene.FindComponent<FloatTipsBlack>() == null, "the dark toast to go");
        OperationLoading.Show(T(9200025));
    }

    private static void Toast(bool confirmed) => FloatTips.ShowTips(T(confirmed ? 9700007 : 9700008));

    private static string T(int id) => ZoLanguageManager.Instance.GetLanString(id);
}
