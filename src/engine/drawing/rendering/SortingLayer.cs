namespace LadleLane.Engine;

/// <summary>The coarsest sorting key within one camera: everything in a later layer is drawn over an earlier one.</summary>
public enum SortingLayer
{
    Default,
    UI,
}
