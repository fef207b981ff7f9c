namespace LadleLane.Game;

/// <summary>Calls a method when a press is released on the button at a path, but not when it slides off.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUITouchUpAttribute(string? path, bool quick = false, bool scale = true) : ZoUIPressAttribute(path, quick, scale);
