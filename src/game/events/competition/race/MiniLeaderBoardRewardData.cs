namespace LadleLane.Game;

/// <summary>The gift for winning one phase of the race.</summary>
public sealed record MiniLeaderBoardRewardData(int diamond, int coin, int goldenTicketScore, Dictionary<int, int> propsDictionary);
