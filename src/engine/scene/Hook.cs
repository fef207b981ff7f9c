namespace LadleLane.Engine;

/// <summary>The calls that the engine makes on a component; each is named after its method.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    FixedTick,
    Tick,
    LateTick,
    Disabled,
    Destroyed,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
}
