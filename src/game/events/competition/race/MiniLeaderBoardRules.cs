namespace LadleLane.Game;

/// <summary>When the race invites the player, how it opens, and how a race that ended meanwhile is shown on arrival.</summary>
public sealed class MiniLeaderBoardRules() : EventRules<MiniLeaderBoardPopup>(ScheduleName.MiniLeaderBoard)
{
    public override PeriodCheck Turn => PeriodCheck.MiniLeaderBoard;

    private static MiniLeaderBoardManager Race => MiniLeaderBoardManager.Instance;

    private static bool HasLevelResult => MapDataManager.Instance.CurrentUserFightResultData is not null;

    public override bool Governs(PopupDataConfig row) => row.resourceName.Contains(ScheduleName.MiniLeaderBoard);

    /// <summary>After a level, while the race is open: an invitation, or the end of a race that was joined.</summary>
    public override bool IsPopupDue(PopupDataConfig row)
    {
        if (!base.IsPopupDue(row) || !HasLevelResult || !Race.IsActAvailable())
            return false;

        return !Race.MiniLeaderBoardOpened() || Race.GetCurrentRankState() is not (RankState.None or RankState.Running or RankState.OpponentWon);
    }

    public override bool TakesPart(PopupDataConfig row)
    {
        Race.RestartIfClosed();
        return Race.IsActAvailable();
    }

    /// <summary>A joined race keeps its button after the row has closed, to show how it ended.</summary>
    public override bool HasButton(PopupDataConfig row) =>
        IsTimeUsable && !row.IsAvailable() ? !Race.IsActivityInValid() && Race.MiniLeaderBoardOpened() : base.HasButton(row);

    public override async Task<bool> Open(PopupDataConfig row) => Race.MiniLeaderBoardOpened()
        ? await MiniLeaderBoardMainPage.Show(PopupManager.Instance.OnGiftPackPopupDismissed)
        : await base.Open(row);

    /// <summary>A race that is over by the player's return shows its result.</summary>
    public override void CheckPeriod(Action next)
    {
        if (!IsTimeUsable || !Race.RemoteResourceDownloadSuccess() || !HasLevelResult || Race.GetCurrentRankId() == 0)
        {
            next();
            return;
        }

        var state = Race.GetCurrentRankState();
        if (PopupDataConfig.Find(ScheduleName.MiniLeaderBoard)?.IsAvailable(false) == true && state == RankState.Running)
            next();
        else if (state != RankState.None)
            MiniLeaderBoardMainPage.Show(next).Forget();
        else
        {
            Race.ResetData();
            next();
        }
    }
}
