using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The endless challenge, on a save whose campaign is complete.</summary>
[Gallery("endless", SetUp = "save 2-1-40 diamonds 36; title; won 2-1-40 1; schedule EndlessChallenge; tutorials off; start; settle")]
internal static class EndlessChallengeScreens
{
    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    [Screen("entry")]
    private static void Entry(GameRun run) => EndlessChallengePopup.Show(null, false);

    [Screen("rules", After = 1)]
    private static void Rules(GameRun run) => EndlessChallengeActivityTips.ShowTips(null);

    /// <summary>Thirteen levels won today: the first gift can be taken, and level 4 of the round is the next.</summary>
    [Screen("map-level", After = 2)]
    private static void MapWithLevel(GameRun run)
    {
        Data.SetShowGuidePopup(false);
        Data.IncreaseCurrentPassLevelCount(13);
        Data.SetNeedReloadAnimation(false);
        SMainStart.LoadingEndlessChallengeScene(EventMapScene.OpenScreen);
        run.WaitUntil(() => ZoUIDialogManager.CurrentDialog is Zo_Popup_Level_EndlessChallenge, "the level popup");
    }

    [Screen("map-gift", After = 1)]
    private static void MapWithBubble(GameRun run) => run.Tap("gift30/icon");

    [Screen("win", After = 4)]
    private static void Win(GameRun run)
    {
        Play(run, "1-2-4@903");
        Zo_FightManager.Instance.OnWin();
    }

    [Screen("lose", After = 2)]
    private static void Lose(GameRun run)
    {
        Play(run, "1-2-5@903");
        Zo_FightManager.Instance.OnFailed(0);
    }

    /// <summary>Last, as it marks the row finished.</summary>
    [Screen("finished")]
    private static void Finished(GameRun run) => EndlessChallengeCompletePopup.Show(null).Forget();

    /// <summary>Starts a level as the pre-level popup does, which puts the event's map away.</summary>
    private static void Play(GameRun run, string level)
    {
        EventMapScene.Current?.Node.Destroy();
        LevelSteps.Level(run, level, []);
        run.WaitUntil(() => Zo_FightManager.Instance.EnableTouch, "play to begin");
    }
}
