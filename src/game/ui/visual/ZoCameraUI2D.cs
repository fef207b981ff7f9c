namespace LadleLane.Game;

/// <summary>Fits the UI camera, from the moment it exists, as canvases take their size from it.</summary>
public class ZoCameraUI2D : CameraFitter
{
    protected override void Created() => UpdateCamera();
}
