using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The endless challenge's side button on the world map, on the shipped schedule.</summary>
[Gallery("endless-button", SetUp = "save 2-1-40; title; won 2-1-40 1; tutorials off; start; settle")]
internal static class EndlessChallengeButtonScreens
{
    [Screen("map")]
    private static void SideButton(GameRun run) => FloatPanel.RebuildAll();

    [Screen("finished")]
    private static void Finished(GameRun run)
    {
        PopupDataConfig.Find(ScheduleName.EndlessChallenge)!.SetActivityFinished();
        FloatPanel.RebuildAll();
    }
}
