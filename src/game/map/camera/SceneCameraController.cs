namespace LadleLane.Game;

/// <summary>The world map's camera controller, driven by whichever of the two mode input controllers is active.</summary>
public sealed class SceneCameraController : ZoCameraController
{
    public static new SceneCameraController? Instance =>
        field.IsAlive() ? field : field = Scene.FindComponent<SceneCameraController>(true);

    protected override void Created()
    {
        instance = this;
        m_CachedCamera = GetComponent<Camera>();
    }

    protected override void Started()
    {
        NormalModeInputController.Instance?.SetSCameraController(this);
        BuildModeInputController.Instance?.SetSCameraController(this);
        OnUpdateCameraBound();
    }
}
