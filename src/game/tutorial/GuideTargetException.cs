namespace LadleLane.Game;

/// <summary>A step cannot find what it needs. The runner logs the message and stops the tutorial.</summary>
public sealed class GuideTargetException(string message) : Exception(message);
