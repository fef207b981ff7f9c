namespace LadleLane.Game;

/// <summary>Base of the map's own input controllers, which move the scene camera and leave the back key to the shared one.</summary>
public abstract class ModeInputController<T> : ZoInputController where T : ModeInputController<T>
{
    private SceneCamera? m_SceneCamera;

    public static new T? Instance => field.IsAlive() ? field : field = Scene.FindComponent<T>(true);

    // The base would make this the shared controller.
    protected override void Created()
    {
    }

    protected override void LateTick()
    {
        m_SceneCamera ??= Scene.FindComponent<SceneCamera>();
        if (m_SceneCamera is null)
            Log.Info("m_SceneCamera");
        else if (m_SceneCamera.m_CurrentCamera is not { } camera)
            Log.Error("Not found Camera in ZoInputController!");
        else
            UpdateInputControl(camera);
    }
}

/// <summary>Drives the camera while the map is being played.</summary>
public sealed class NormalModeInputController : ModeInputController<NormalModeInputController>;

/// <summary>Drives the camera while the map is being built on. Only one of the two modes may be active.</summary>
public sealed class BuildModeInputController : ModeInputController<BuildModeInputController>;
