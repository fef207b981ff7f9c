namespace LadleLane.Game;

/// <summary>A leaderboard's score bands could not be read.</summary>
public sealed class ZoLocRankException(string message) : Exception(message);
