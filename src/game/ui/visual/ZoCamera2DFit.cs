namespace LadleLane.Game;

/// <summary>Fits a map camera, eases its zoom and keeps the camera controller's limits in step.</summary>
public class ZoCamera2DFit : CameraFitter
{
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

    /// <summary>The fitted size before the scale.</summary>
    public float DefaultCameraOrthographicSize { get => _defaultCameraOrthographicSize; private set => _defaultCameraOrthographicSize = value; }

    /// <summary>A request to zoom. The maps are drawn for one scale, so it is deliberately not followed.</summary>
    public void ScaleCamera(float scale, float duration = ScaleSmoothTime)
    {
    }

    /// <inheritdoc cref="ScaleCamera"/>
    public void ScaleToDefault(float duration = ScaleSmoothTime)
    {
    }

    protected override void Apply(float fittedSize)
    {
        DefaultCameraOrthographicSize = fittedSize;
        Camera.Size = fittedSize * m_CameraScale;
        ZoCameraController.Instance?.OnUpdateCameraBound(true);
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
