namespace LadleLane.Game;

/// <summary>Marks the camera that the mode input controllers move.</summary>
public sealed class SceneCamera : Component
{
    public Camera? m_CurrentCamera;

    protected override void Created() => m_CurrentCamera ??= GetComponent<Camera>();
}
