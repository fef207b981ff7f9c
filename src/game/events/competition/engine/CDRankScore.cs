namespace LadleLane.Game;

/// <summary>The final scores at which the opponents of a range of places aim.</summary>
public sealed record CDRankScore(int RStart, int REnd, int SStart, int SEnd)
{
    public int Draw() => Chance.Range(SStart, SEnd + 1);
}
