namespace LadleLane.Game;

/// <summary>Calls a method when the button at a path is tapped.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUIButtonAttribute(string? path, bool quick = false, bool scale = true) : ZoUIPressAttribute(path, quick, scale);
