namespace LadleLane.Game;

/// <summary>Where a leaderboard stands; the numbers are stored.</summary>
public enum ZoLocRankState
{
    无效,
    正常,
    超时结束,
    玩家达成目标结束,
    AI达成目标结束,
}

/// <summary>The states of a leaderboard under English names.</summary>
public static class RankState
{
    public const ZoLocRankState None = ZoLocRankState.无效;
    public const ZoLocRankState Running = ZoLocRankState.正常;
    public const ZoLocRankState TimedOut = ZoLocRankState.超时结束;
    public const ZoLocRankState PlayerWon = ZoLocRankState.玩家达成目标结束;
    public const ZoLocRankState OpponentWon = ZoLocRankState.AI达成目标结束;
}
