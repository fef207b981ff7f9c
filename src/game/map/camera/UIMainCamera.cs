/*
 * Publishes its node's camera through a static property, which searches the scene again whenever
 * the remembered camera is missing or no longer alive.
 */
namespace LadleLane.Game;

/// <summary>Marks the camera that draws every screen-space canvas.</summary>
public sealed class UIMainCamera : Component
{
    private const float NearestZ = -1;

    public static Camera? UICamera
    {
        get => field.IsAlive() ? field : field = Scene.FindComponent<UIMainCamera>(true)?.GetComponent<Camera>();
        private set;
    }

    protected override void Created()
    {
        UICamera = GetComponent<Camera>();
        // Min only ever lowers Z: 0 becomes -1, while -5 stays.
        Node.Position = Node.Position.WithZ(Math.Min(Node.Position.Z, NearestZ));
    }
}
