namespace LadleLane.Game;

/// <summary>While one is in the scene, the map cameras ignore new drags.</summary>
public class ZoCanvasEvent : Component
{
    /// <summary>Whether the pointer is over the UI.</summary>
    public bool m_IsUIOverride { get; private set; }

    protected override void Tick() => m_IsUIOverride = EventSystem.Current?.IsPointerOverUi() == true;
}
