namespace LadleLane.Game;

/// <summary>Fits a map camera, eases its zoom and keeps the camera controller's limits in step.</summary>
public class ZoCamera2DFit() : CameraFitter<ZoCamera2DFit.CameraFitType>(new(1440, 720))
{
    /// <summary>Which side of the design stays wholly in view; automatic keeps both.</summary>
    public enum CameraFitType
    {
        FitAuto,
        FitWidth,
        FitHeight,
    }

    private const float ScaleSmoothTime = 0.3f;
    private const float ScaleTolerance = 0.001f;

    public float m_CameraScale = 1;

    /// <summary>The smoothing time of the zoom in seconds; back to the default once a zoom has settled.</summary>
    public float CameraScaleDuration = ScaleSmoothTime;

    private float CameraScaleVelocity;

    private float m_CameraScale_Target = 1;

    /// <summary>The scale that the camera eases towards.</summary>
    public float CameraScale { get => m_CameraScale_Target; set => m_CameraScale_Target = value; }

    private float _defaultCameraOrthographicSize;

    /// <summary>The size that the window's shape asks for, before the map and the scale.</summary>
    private float _fittedSize;

    /// <summary>The area the map covers, once its background has said.</summary>
    private Bounds? _map;

    /// <summary>The fitted size, kept within the map, before the scale.</summary>
    public float DefaultCameraOrthographicSize { get => _defaultCameraOrthographicSize; private set => _defaultCameraOrthographicSize = value; }

    /// <summary>A request to zoom. The maps are drawn for one scale, so it is deliberately not followed.</summary>
    public void ScaleCamera(float scale, float duration = ScaleSmoothTime)
    {
    }

    /// <inheritdoc cref="ScaleCamera"/>
    public void ScaleToDefault(float duration = ScaleSmoothTime)
    {
    }

    /// <summary>
    /// Keeps the view within the area that the map covers, which its camera's background reports: a view taller or wider
    /// than the map would show the camera's flat colour in bands beyond it.
    /// </summary>
    public void FitTo(Bounds map)
    {
        if (map.Size.X <= 0 || map.Size.Y <= 0 || _map == map)
            return;

        _map = map;
        Resize();
    }

    /// <summary>The largest half-height, no larger than the fitted one, at which a view of this shape stays within the map.</summary>
    private static float Filling(float fittedSize, Bounds? map, float aspect) =>
        map is { Size: var size } ? Math.Min(fittedSize, Math.Min(size.Y / 2, size.X / 2 / aspect)) : fittedSize;

    protected override void Apply(float fittedSize)
    {
        _fittedSize = fittedSize;
        Resize();
        (GetComponent<ZoCameraController>() ?? ZoCameraController.Instance)?.OnUpdateCameraBound(true);
    }

    private void Resize()
    {
        if (_fittedSize <= 0)
            return;

        DefaultCameraOrthographicSize = Filling(_fittedSize, _map, Camera.Aspect);
        Camera.Size = DefaultCameraOrthographicSize * m_CameraScale;
    }

    protected override void Tick()
    {
        base.Tick();
        if (Math.Abs(m_CameraScale - CameraScale) > ScaleTolerance)
        {
            m_CameraScale = Maths.SmoothDamp(m_CameraScale, CameraScale, ref CameraScaleVelocity, CameraScaleDuration);
            UpdateCamera();
        }
        else
        {
            CameraScaleDuration = ScaleSmoothTime;
        }
    }
}
