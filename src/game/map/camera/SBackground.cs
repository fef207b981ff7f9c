/*
 * Feeds the camera controller the area its renderers cover: Created fills the list, then Started
 * registers the callback before asking for the update that needs it.
 */
namespace LadleLane.Game;

/// <summary>The renderers that the map's camera must stay over; by default all below this node.</summary>
public class SBackground : Component
{
    public List<Renderer> m_Renderers = [];

    protected virtual ZoCameraController? Controller => SceneCameraController.Instance;

    public void OnUpdateCameraBounds(ref Bounds bounds)
    {
        foreach (var renderer in m_Renderers)
        {
            // Encapsulate only grows the bounds, so a destroyed renderer is skipped.
            if (renderer.IsAlive())
                bounds.Encapsulate(renderer.Bounds);
        }
    }

    protected override void Created()
    {
        // A list already filled is kept.
        if (m_Renderers.Count == 0)
            m_Renderers = [.. GetComponentsInChildren<Renderer>()];
    }

    protected override void Started()
    {
        Controller?.SetUpdateBoundsAction(OnUpdateCameraBounds);
        Controller?.OnUpdateCameraBound(true);
    }
}
