using System.Runtime.CompilerServices;

namespace LadleLane.Game;

/// <summary>
/// Keeps the camera on its node fitted to a design resolution as the window changes size. Each camera kind names its own
/// fit choices, whose values 0, 1 and 2 mean automatic, width and height.
/// </summary>
public abstract class CameraFitter<TFit> : Component
    where TFit : struct, Enum
{
    /// <summary>The numbers of the fit choices that keep one side of the design in view; any other keeps both.</summary>
    private const int FitWidth = 1, FitHeight = 2;

    public Vector2 _DesignResolution;

    /// <summary>Design pixels per world unit.</summary>
    public int _DesiredHeight = 100;

    [Authored]
    private TFit _CameraFitType;

    private Vector2 resolution;

    private TFit currentFitType;

    protected CameraFitter(Vector2 designResolution) => _DesignResolution = designResolution;

    public Camera Camera => field ??= GetComponent<Camera>()!;

    public TFit mCameraFitType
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
        currentFitType = _CameraFitType;
        var size = _DesignResolution.Y * 0.5f / _DesiredHeight;
        var widthRatio = _DesignResolution.X / _DesignResolution.Y / (resolution.X / resolution.Y);
        Apply(size * Unsafe.BitCast<TFit, int>(_CameraFitType) switch
        {
            FitWidth => widthRatio,
            FitHeight => 1,
            _ => Math.Max(widthRatio, 1),
        });
    }

    protected virtual void Apply(float fittedSize) => Camera.Size = fittedSize;

    protected override void Started() => UpdateCamera();

    protected override void Tick()
    {
        // Compared as their numbers: code compiled ahead boxed both fit choices through the default comparer, every frame.
        if (resolution != Screen.Size || Unsafe.BitCast<TFit, int>(currentFitType) != Unsafe.BitCast<TFit, int>(_CameraFitType))
        {
            UpdateCamera();
        }
    }
}
