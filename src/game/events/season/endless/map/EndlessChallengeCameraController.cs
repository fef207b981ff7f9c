namespace LadleLane.Game;

/// <summary>The camera of the endless challenge's map.</summary>
public sealed class EndlessChallengeCameraController : ActCameraController
{
    /// <summary>The stage is drawn for the design's height, with its rig and floor beyond it for narrower windows.</summary>
    protected override float? ScrolledHeight => DesignHeight;
}
