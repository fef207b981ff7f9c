using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The message boxes, the toasts and the spinner.</summary>
[Gallery("ui", SetUp = "title")]
internal static class UiScreens
{
    // The game's own texts, so that every language's gallery shows its own words.
    private const int Ok = 9100004, NoticeTitle = 9100053, UpToDate = 9100031, Yes = 9100081, NoVideo = 9100025, Wait = 9200025;
    private const int QuitTitle = 9301015, QuitQuestion = 9301020, Quit = 9709531, Stay = 9709534;
    private const int Welcome = 9705011, NotYet = 9705022, ChefName = 9712200, NewTasks = 9712100, TasksDone = 9714041;

    [Screen("notice")]
    private static void Notice(GameRun run) => MessageTips.ShowMessage(NoticeTitle, UpToDate, Ok);

    [Screen("question")]
    private static void Question(GameRun run) =>
        MessageTips.ShowMessage(QuitTitle, QuitQuestion, Quit, Stay, Toast, needClose: true);

    [Screen("overlay")]
    private static void Overlay(GameRun run) =>
        OverlayMessageTips.ShowMessage(Text(NoticeTitle), string.Join("\n\n", Enumerable.Repeat(Text(Welcome), 2)), Text(Ok));

    [Screen("character")]
    private static void Character(GameRun run) =>
        CharacterMessageTips.ShowMessage(ChefName, NewTasks, Yes, NotYet);

    [Screen("toast", After = 0.5)]
    private static void LightToast(GameRun run) => FloatTips.ShowTips(Text(TasksDone), "icons/tasks", showParticle: true);

    [Screen("toast-dark", After = 0.5)]
    private static void DarkToast(GameRun run)
    {
        run.WaitUntil(() => Scene.FindComponent<FloatTips>() == null, "the light toast to go");
        FloatTipsBlack.ShowTips(Text(NoVideo));
    }

    [Screen("spinner")]
    private static void Spinner(GameRun run)
    {
        run.WaitUntil(() => Scene.FindComponent<FloatTipsBlack>() == null, "the dark toast to go");
        OperationLoading.Show(Wait);
    }

    private static void Toast(bool confirmed) => FloatTips.ShowTips(Text(confirmed ? Quit : Stay));

    private static string Text(int id) => ZoLanguageManager.Instance.GetLanString(id);
}
