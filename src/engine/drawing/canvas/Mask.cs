namespace LadleLane.Engine;

/// <summary>Clips the graphics below it to the shape of the picture on its node. Dearer than a plain rectangle.</summary>
public sealed class Mask : RectMask
{
    /// <summary>Whether the masking picture is itself drawn.</summary>
    [Authored] public bool ShowGraphic { get; set; } = true;
}
