namespace LadleLane.Game;

/// <summary>What five dining-car wins in a row pay.</summary>
public sealed class DiningCarRewardData
{
    public int diamond, coin, goldenTicketScore;
    public Dictionary<int, int> propsDictionary = [];

    public RewardBundle Reward() => new(diamond, coin, goldenTicketScore, propsDictionary);
}
