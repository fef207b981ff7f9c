namespace LadleLane.Engine;

/// <summary>What a material does to the thing drawn with it.</summary>
public enum MaterialEffect
{
    None,
    Grey,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,

    /// <summary>A band of light that crosses an image while "_Progress" falls from 0.7 to -0.3.</summary>
    Sweep,

    /// <summary>Bars for the "GraphValues" (0 to 1), with a line at "Average" or "_GoodThreshold".</summary>
    Graph,

    /// <summary>Cuts "_PosCount" holes: "_PosListV" holds each as a fraction of the screen, "_PosListT" 0 for round, 1 for a box.</summary>
    Holes,
}
