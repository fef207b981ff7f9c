namespace LadleLane.Playtest;

/// <summary>Something that a run expected did not happen, or something went wrong in the game.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
