namespace LadleLane.Game;

/// <summary>Fits the level's camera as soon as it exists, because order bubbles are placed before the level's first frame.</summary>
public sealed class LevelCamera() : CameraFitter<ZoCamera2DFit.CameraFitType>(new(1440, 720))
{
    protected override void Created() => UpdateCamera();
}
