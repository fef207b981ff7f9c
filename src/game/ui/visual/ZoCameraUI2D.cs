namespace LadleLane.Game;

/// <summary>Fits the UI camera, from the moment it exists, as canvases take their size from it.</summary>
public class ZoCameraUI2D() : CameraFitter<ZoCameraUI2D.ZoCameraUI2DFitType>(new(720, 1440))
{
    /// <summary>Which side of the design stays wholly in view; automatic keeps both.</summary>
    public enum ZoCameraUI2DFitType
    {
        FitAuto,
        FitWidth,
        FitHeight,
    }

    protected override void Created() => UpdateCamera();
}
