/*
 * Reports level entries, level results and steps of the cake win streak. Enter and result events
 * go out only if both parse calls on a fresh OVTParam succeed, and they carry the stamina figure
 * from WithEnergy. The win streak event also raises a saved counter and is sent whatever
 * ParseParamFight returns.
 */
namespace LadleLane.Game;

// The events of a level's start and end.
public partial class OVTPro_SGameEvent
{
    public const int LevelWon = 0;
    public const int LevelFailed = 1;
    public const int LevelQuit = 2;

    public void SendEvent_LevelEnter()
    {
        var param = new OVTParam();
        if (param.ParseParamFight() && param.ParseParamFightLevelEnter())
        {
            SendEventWithEventIdAndParam("levelenter", WithEnergy(param));
        }
    }

    /// <summary>
    /// Any status other than LevelQuit and LevelFailed counts as a win. LevelFailed with a retry
    /// count of 1 gives "revive_failed", with 0 "failed"; a missing data manager counts as no
    /// retry.
    /// </summary>
    public void SendEvent_LevelResult(int status)
    {
        // A run in which a second chance was taken is told apart.
        var result = (status, Zo_FightManager.Instance.m_DataManager?.m_RetryCount > 0) switch
        {
            (LevelQuit, true) => "revive_quit",
            (LevelQuit, false) => "quit",
            (LevelFailed, true) => "revive_failed",
            (LevelFailed, false) => "failed",
            (_, true) => "revive_success",
            _ => "success",
        };
        var param = new OVTParam();
        if (param.ParseParamFight() && param.ParseParamFightLevelResult(result))
        {
            SendEventWithEventIdAndParam("levelresult", WithEnergy(param));
        }
    }

    /// <summary>Counts an entry into the cake win streak's current stage, and reports it.</summary>
    public void SendEvent_LevelEnterWinningstreak(bool isWin)
    {
        var stats = SGameLevelStats.Instance;
        // Keeps the stage at 1 or 2: a saved phase of 0 is reported as 1, a phase of 3 as 2.
        var stage = Math.Clamp(stats.Get(StatId.CakePhase), 1, 2);
        // The level now being played, so 4 wins give 5.
        var stageLevel = stats.Get(StatId.CakeWins) + 1;
        // Raised before level_event_count is read below, so the reported number includes this
        // entry.
        stats.Add(StatId.CakePhaseEntries, stage);

        var param = new OVTParam();
        param.ParseParamFight();
        param.AddParam("stage", stage).AddParam("level_event_count", $"{stats.Get(StatId.CakePhaseEntries, false, stage)}");
        param.AddParam("stage_level", stageLevel);
        // The reward is named only when the next award belongs to exactly this stage and level.
        if (isWin && WinStreakDataManager.Instance.GetAvailableAward(StreakType.Cake) is { } next && (next.phase, next.level) == (stage, stageLevel))
        {
            param.AddParam("stage_reward", next.description);
        }

        SendMessage("enter_winningstreak", param.ToJsonString(true, true, false, false));
    }
}
