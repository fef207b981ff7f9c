namespace LadleLane.Playtest;

/// <summary>The second level's card with its tutorial step, reached as a new player reaches it: by winning the first level.</summary>
[Gallery("opening", SetUp = "start; follow 10 11 20 30 40 50 60; gone Guide; autoplay; tap btn_continue/btn")]
internal static class OpeningScreens
{
    [Screen("level-card", After = 0.3)]
    private static void LevelCard(GameRun run) => TutorialSteps.Guide(run, 62);
}
