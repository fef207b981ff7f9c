/*
 * Keeps one circle per finger in touches: Tick creates it when the finger goes down, moves it
 * along and lets it linger briefly after the finger lifts. Simulated touches draw through the same
 * CreateCircle but stay out of the dictionary and vanish by their own timer. Switch turns the
 * overlay's node on or off and stores the choice.
 */
namespace LadleLane.Game;

/// <summary>A tester's overlay that draws a circle under every finger.</summary>
public class ZoDebugTouch : Component
{
    private const string Preference = "ZoDebugTouch";
    private const int SimulatedFinger = 999;
    private const int Scatter = 15;
    private const float LingerSeconds = 0.35f;
    private const float SimulatedSeconds = 0.5f;

    public Node circle = null!;

    /// <summary>The circle of each finger that is down.</summary>
    private readonly Dictionary<int, Node> touches = [];

    private Camera Camera => field ??= GetComponent<Camera>()!;

    public static void Enable() => Switch(true);

    public static void Disable() => Switch(false);

    /// <summary>Draws a touch near a world position, when the overlay is on.</summary>
    public static void SimTouchWorldPosition(Vector3 position)
    {
        if (Scene.FindComponent<ZoDebugTouch>() is { } overlay)
        {
            var scatter = new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
            // The scatter is added in screen space, so it spreads equally far at any camera zoom.
            overlay.CreateCircle(SimulatedFinger, overlay.Camera.WorldToScreen(position).XY() + scatter).Destroy(SimulatedSeconds);
        }
    }

    /// <summary>Switches the overlay on and draws a touch exactly at a screen position.</summary>
    public static void SimTouchScreenPosition(Vector2 position)
    {
        if (Scene.FindComponent<ZoDebugTouch>(true) is { } overlay)
        {
            // Only the node is switched on; unlike Enable, this leaves the saved preference as it
            // was.
            overlay.Node.SetActive(true);
            overlay.CreateCircle(SimulatedFinger, position).Destroy(SimulatedSeconds);
        }
    }

    protected override void Tick()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                touches[touch.FingerId] = CreateCircle(touch.FingerId, touch.Position);
            }
            else if (touch.Phase == TouchPhase.Moved && touches.TryGetValue(touch.FingerId, out var moved))
            {
                moved.Position = ToWorld(touch.Position);
            }
            else if (touch.Phase == TouchPhase.Ended && touches.Remove(touch.FingerId, out var lifted))
            {
                // Off the dictionary at once, so the same finger id can press again within the
                // 0.35 seconds and get a circle of its own.
                lifted.Destroy(LingerSeconds);
            }
        }
    }

    private static void Switch(bool on)
    {
        Prefs.SetInt(Preference, on ? 1 : 0);
        Scene.FindComponent<ZoDebugTouch>(true)?.Node.SetActive(on);
    }

    /// <summary>
    /// Depth comes from the overlay's own node, so the circles lie in its plane whatever depth the
    /// conversion gives.
    /// </summary>
    private Vector3 ToWorld(Vector2 screenPoint) => Camera.ScreenToWorld(screenPoint).WithZ(Node.Position.Z);

    private Node CreateCircle(int finger, Vector2 screenPoint)
    {
        var node = circle.Instantiate(Node);
        node.Name = $"Touch {finger}";
        node.Layer = Layer.DebugTest;
        node.Position = ToWorld(screenPoint);
        node.SetActive(true);
        return node;
    }
}
