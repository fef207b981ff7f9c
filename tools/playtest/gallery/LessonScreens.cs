using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// The lessons that point at a dialog's parts: the daily bonus's first day, the profile's list of avatars, and the free
/// offer of more time with its Use button.
/// </summary>
[Gallery("lesson", SetUp = "save 1-2-11 109133 0; clock +24; title; tutorials due 440 610 810 820; start")]
internal static class LessonScreens
{
    /// <summary>Seconds that a lesson is given to bring its guide, hand and ring in before its picture is taken.</summary>
    private const double Drawn = 1;

    [Screen("daily-bonus", After = Drawn)]
    private static void DailyBonus(GameRun run) => TutorialSteps.Guide(run, 440);

    [Screen("avatars", After = Drawn)]
    private static void Avatars(GameRun run)
    {
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        run.Tap("btn_avatar");
        TutorialSteps.Guide(run, 610);
    }

    [Screen("more-time", After = Drawn, KeepOpen = true)]
    private static void MoreTime(GameRun run)
    {
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        LevelSteps.Level(run, "1-1-6", []);
        TutorialSteps.FollowTo(run, 820);
    }

    [Screen("more-time-use", After = Drawn)]
    private static void MoreTimeUse(GameRun run)
    {
        TutorialSteps.Follow(run, ["820"]);
        TutorialSteps.Guide(run, 822);
    }
}
