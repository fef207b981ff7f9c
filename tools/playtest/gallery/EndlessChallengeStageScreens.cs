using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// The endless challenge's map as a player reaches it on the shipped schedule, by its side button: with the other events'
/// columns beside it, their tags beside its level popup and the currency bar above it.
/// </summary>
[Gallery("endless-stage", SetUp = "save 2-1-40; title; won 2-1-40 1; tutorials off; start; settle")]
internal static class EndlessChallengeStageScreens
{
    [Screen("level", After = 1, KeepOpen = true)]
    private static void Level(GameRun run)
    {
        EndlessChallengeDataManager.Instance.SetShowGuidePopup(false);
        run.Tap("float_panel_bottom/**/EndlessChallenge");
        run.WaitUntil(() => ZoUIDialogManager.CurrentDialog is Zo_Popup_Level_EndlessChallenge, "the level popup");
    }

    /// <summary>The level popup closed by its button, which brings the currency bar back.</summary>
    [Screen("map", After = 1)]
    private static void Map(GameRun run)
    {
        run.Tap("Bg/btn_close");
        run.WaitUntil(() => ZoUIDialogManager.CurrentDialog is null, "the map");
    }
}
