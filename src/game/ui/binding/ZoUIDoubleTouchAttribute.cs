namespace LadleLane.Game;

/// <summary>Calls a method when the button at a path is tapped twice.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUIDoubleTouchAttribute(string? path) : ZoUIButtonBaseAttribute(path);
