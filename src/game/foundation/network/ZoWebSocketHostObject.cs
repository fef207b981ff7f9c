using System.Collections;

namespace LadleLane.Game;

/// <summary>Lets socket code on another thread run routines on the main thread.</summary>
public class ZoWebSocketHostObject : Component
{
    private static SynchronizationContext? synchronizationContext;

    public static ZoWebSocketHostObject? Instance { get; private set; }

    /// <summary>Call once, on the main thread, before the first <see cref="Run"/>.</summary>
    public static void Setup()
    {
        Instance = new Node("__ZoWebSocket__") { KeepAlive = true }.AddComponent<ZoWebSocketHostObject>();
        synchronizationContext = SynchronizationContext.Current;
    }

    public static void Run(IEnumerator routine)
    {
        var mainThread = synchronizationContext ?? throw new WebSocketInvalidStateException("The socket host has not been set up.");
        mainThread.Post(_ => Instance?.StartRoutine(routine), null);
    }
}
