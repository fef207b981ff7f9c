namespace LadleLane.Game;

/// <summary>One row of a leaderboard. The player's carries no name or pictures: those come from the profile.</summary>
public sealed class ZoLocRankDataAI
{
    public int Id { get; set; }

    /// <summary>An index into the names that the leaderboard was started with.</summary>
    public int Name { get; set; }

    public int Icon { get; set; }
    public int IconBorder { get; set; }

    /// <summary>The place, from 1.</summary>
    public int Rank { get; set; }

    public int Score { get; set; }
    public bool IsPlayer { get; set; }

    /// <summary>The order key drawn at the start.</summary>
    public int Sort { get; set; }
}
