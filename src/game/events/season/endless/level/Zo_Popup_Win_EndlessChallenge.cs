/*
 * Records a won endless level and shows the round and day figures. OnSaveWin has to run before
 * OnUpdateUI, which shows the level number kept in _wonLevel and a day's count that already
 * includes this win.
 */
namespace LadleLane.Game;

/// <summary>The popup after a won level of the endless challenge: one level more in the round and the day. It pays no coins.</summary>
[Template(Address, Awaits = [EventPanelState])]
public sealed class Zo_Popup_Win_EndlessChallenge : WinPopupBase
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/Fight/Prefab/popup_win_EndlessChallenge.prefab";

    [ZoUIObject("Bg/ele/round")] private ZoUILangText _roundText = null!;
    [ZoUIObject("Bg/ele/today/Text")] private ZoUILangText _todayText = null!;
    private int _wonLevel;

    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    public static Task<Zo_Popup_Win_EndlessChallenge?> Show(Zo_FightConfig fightCfg, Zo_FightDataManager fightData) =>
        Open<Zo_Popup_Win_EndlessChallenge>(Address, fightCfg, fightData);

    protected override void OnSaveWin()
    {
        // Read before the increase, which moves GetUserLevel on: with 9 levels stored it gives 10
        // here, but would give 1 once the total is 10.
        _wonLevel = Zo_FightManager_EndlessChallenge.Instance.GetUserLevel();
        if (MiniLeaderBoardManager.Instance.IsActAvailable())
            MiniLeaderBoardManager.Instance.IncreaseCurrentUserScore(1);
        Data.IncreaseCurrentPassLevelCount(1);
    }

    protected override void OnUpdateUI()
    {
        _roundText.OnSetText(_wonLevel, EndlessChallengeDataManager.LevelsPerRound);
        // Read from the store after the increase, whose day check may have restarted the count, so
        // the first win of a day shows 1.
        _todayText.OnSetText(Data.GetCurrentDailyPassLevelCount());
    }

    protected override async Task CollectAwards()
    {
        await AddPassPoints(hard: false);
        await AddEventAwards();
    }
}
