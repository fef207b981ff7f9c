namespace LadleLane.Engine;

/// <summary>The group a node belongs to; each camera sees a set of them.</summary>
[Flags]
public enum Layer
{
    Default = 1,
    UI = 2,
    Map = 4,
    DebugTest = 8,
    All = Default | UI | Map | DebugTest,
}
