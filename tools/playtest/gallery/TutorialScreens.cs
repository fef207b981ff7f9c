/*
 * Brings the tutorial to chosen steps so that each can be pictured. Some screens restart a level
 * through Play and then follow to a step; the others only follow on, so they depend on the level
 * and step that the screens before them left. Their step numbers therefore rise within one level,
 * as 10, 11, 20 and 60 do after Welcome.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>One tutorial step of each look, reached by following the tutorial up to it.</summary>
[Gallery("tutorial", SetUp = "save 1-1-5; start; settle")]
internal static class TutorialScreens
{
    private const double Drawn = 0.3;

    [Screen("upgrade-button", After = Drawn, KeepOpen = true)]
    private static void UpgradeButton(GameRun run)
    {
        // The marker is that of the level named in the set-up's save.
        MapSteps.Marker(run, "1-1-5");
        FollowTo(run, 150);
    }

    [Screen("upgrade-details", After = Drawn)]
    private static void UpgradeDetails(GameRun run) => FollowTo(run, 160);

    [Screen("welcome", After = Drawn)]
    private static void Welcome(GameRun run) => Play(run, "1-1-1", 10);

    [Screen("first-tap", After = Drawn)]
    private static void FirstTap(GameRun run) => FollowTo(run, 11);

    [Screen("cooking", After = Drawn)]
    private static void Cooking(GameRun run) => FollowTo(run, 20);

    [Screen("goal", After = Drawn)]
    private static void Goal(GameRun run) => FollowTo(run, 60);

    [Screen("double-tap", After = Drawn)]
    private static void DoubleTap(GameRun run) => Play(run, "1-1-9", 270);

    [Screen("combo", After = Drawn)]
    private static void Combo(GameRun run) => Play(run, "1-1-11", 330);

    [Screen("new-dish", After = Drawn)]
    private static void NewDish(GameRun run) => Play(run, "1-1-4", 0);

    /// <summary>
    /// Waits for the pointer's target to appear instead of following to a numbered step.
    /// </summary>
    [Screen("new-dish-pointer", After = 0.5)]
    private static void Pointer(GameRun run)
    {
        Restart(run, "1-2-3");
        run.WaitFor("guide_food/htarget");
    }

    private static void Play(GameRun run, string level, int step)
    {
        Restart(run, level);
        FollowTo(run, step);
    }

    private static void Restart(GameRun run, string level)
    {
        // The guide left from an earlier screen is put away before the next level starts.
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        LevelSteps.Level(run, level, []);
    }

    private static void FollowTo(GameRun run, int step) => TutorialSteps.FollowTo(run, step);
}
