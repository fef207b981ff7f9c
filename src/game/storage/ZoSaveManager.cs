namespace LadleLane.Game;

/// <summary>Applies the server-time switch at launch, records when the player leaves, and closes the stores at quit.</summary>
public sealed class ZoSaveManager : Component
{
    public const string EnableNetWorkTimeKey = "EnableNetWorkTime";

    static ZoSaveManager() => Loop.Resetting += () => CanUpdateExitTime = false;

    /// <summary>False until the map has been shown, so that a pause on the start screen does not use up the return reward.</summary>
    public static bool CanUpdateExitTime { get; set; }

    protected override void Created() =>
        ZoBaseSDKManager.EnableNetWorkTime = GUserData.Instance.GetDataBase().ReadBool(EnableNetWorkTimeKey, true);

    protected override void ApplicationPaused(bool paused)
    {
        if (paused && CanUpdateExitTime)
            RerunRewardDialog.UpdateExitTime();
    }

    protected override void ApplicationQuitting()
    {
        RerunRewardDialog.UpdateExitTime();
        GUserData.Instance.SaveAndClose();
        GUserMapData.Instance.SaveAndClose();
        GUserGuideData.Instance.SaveAndClose();
        SGameLevelStats.Instance.SaveAndClose();
        GUserFlagSata.Instance.SaveAndClose();
        DailyTaskDataManager.Instance.SaveAndClose();
    }
}
