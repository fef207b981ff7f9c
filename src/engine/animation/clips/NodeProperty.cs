namespace LadleLane.Engine;

/// <summary>The numbers of a node that a track can drive.</summary>
internal enum NodeProperty
{
    X, Y, ScaleX, ScaleY, Rotation, Width, Height, Active, Alpha, Red, Green, Blue, Opacity, Fill, Field,
}
