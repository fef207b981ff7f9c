namespace LadleLane.Game;

/// <summary>The invisible cover that takes every tap and the back key during a sequence. Calls do not nest.</summary>
public class GlobalEventInterrupter : Component
{
    private static GlobalEventInterrupter? _instance;

    public static GlobalEventInterrupter? Instance => _instance.IsAlive() ? _instance : null;

    public static void StarInterruptEvent() => Instance?.Node.SetActive(true);

    public static void StopInterruptEvent() => Instance?.Node.SetActive(false);

    public static bool IsEventInterrupted() => Instance?.Node.ActiveInHierarchy == true;

    protected override void Created()
    {
        _instance = this;
        Node.SetActive(false);
    }
}
