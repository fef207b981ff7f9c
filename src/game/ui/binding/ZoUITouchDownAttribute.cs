namespace LadleLane.Game;

/// <summary>Calls a method when the button at a path is pressed.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUITouchDownAttribute(string? path, bool quick = false, bool scale = true) : ZoUIPressAttribute(path, quick, scale);
