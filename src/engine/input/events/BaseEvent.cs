namespace LadleLane.Engine;

/// <summary>An event sent to a node's handlers. A handler that deals with it may mark it used.</summary>
public class BaseEvent
{
    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;

    public void Reset() => IsUsed = false;
}
