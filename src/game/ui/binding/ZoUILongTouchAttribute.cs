namespace LadleLane.Game;

/// <summary>Calls a method again and again while the button at a path is held.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUILongTouchAttribute(string? path, float delta = 0.5f) : ZoUIButtonBaseAttribute(path)
{
    /// <summary>The seconds between two calls.</summary>
    public float Delta { get; } = delta;
}
