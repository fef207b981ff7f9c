namespace LadleLane.Game;

/// <summary>Keeps the camera on its node fitted to a design resolution as the window changes size.</summary>
public abstract class CameraFitter : Component
{
    public Vector2 _DesignResolution = new(1440, 720);

    /// <summary>Design pixels per world unit.</summary>
    public int _DesiredHeight = 100;

    [Authored]
    private CameraFitType _CameraFitType;

    private Vector2 resolution;

    /// <summary>Which side of the design stays wholly in view; automatic keeps both.</summary>
    public enum CameraFitType
    {
        FitAuto,
        FitWidth,
        FitHeight,
    }

    public Camera Camera => field ??= GetComponent<Camera>()!;

    public CameraFitType mCameraFitType
    {
        get => _CameraFitType;
        set
        {
            _CameraFitType = value;
            UpdateCamera();
        }
    }

    public void UpdateCamera()
    {
        resolution = Screen.Size;
        var size = _DesignResolution.Y * 0.5f / _DesiredHeight;
        var widthRatio = _DesignResolution.X / _DesignResolution.Y / (resolution.X / resolution.Y);
        Apply(size * _CameraFitType switch
        {
            CameraFitType.FitWidth => widthRatio,
            CameraFitType.FitHeight => 1,
            _ => Math.Max(widthRatio, 1),
        });
    }

    protected virtual void Apply(float fittedSize) => Camera.Size = fittedSize;

    protected override void Started() => UpdateCamera();

    protected override void Tick()
    {
        if (resolution != Screen.Size)
        {
            UpdateCamera();
        }
    }
}
