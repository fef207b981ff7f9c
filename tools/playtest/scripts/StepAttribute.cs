namespace LadleLane.Playtest;

/// <summary>
/// Makes a static method a script step. Its first parameter is the <see cref="GameRun"/>; the step's words fill the rest,
/// which may be texts, numbers, optional, or a final array of the remaining words.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[BindsByReflection]
internal sealed class StepAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The step does not start the game, and is played again in the process that follows a restart.</summary>
    public bool IsSetUp { get; init; }

    /// <summary>False for a step that does its work without the game running, and only once.</summary>
    public bool StartsGame { get; init; } = true;
}
