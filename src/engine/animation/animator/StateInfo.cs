namespace LadleLane.Engine;

/// <summary>Where an animator is: its state, that state's length in seconds, and the passes played so far (it counts on past 1).</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime)
{
    public bool IsName(string name) => Name == name;
}
