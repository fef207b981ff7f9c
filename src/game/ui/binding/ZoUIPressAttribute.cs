namespace LadleLane.Game;

/// <summary>A button declaration that also says how the button takes a press.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ZoUIPressAttribute(string? path, bool quick, bool scale) : ZoUIButtonBaseAttribute(path)
{
    /// <summary>The button accepts presses in rapid succession.</summary>
    public bool Quick { get; } = quick;

    /// <summary>The button grows while it is pressed.</summary>
    public bool Scale { get; } = scale;
}
