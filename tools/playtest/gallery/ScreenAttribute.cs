namespace LadleLane.Playtest;

/// <summary>Marks a static method that opens a screen on the <see cref="GameRun"/> it is given. Its picture is taken afterwards.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
[BindsByReflection]
internal sealed class ScreenAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Seconds to let pass before the picture is taken.</summary>
    public double After { get; init; } = 1.5;

    /// <summary>Leaves the dialogs open for the next screen to go on from.</summary>
    public bool KeepOpen { get; init; }
}
