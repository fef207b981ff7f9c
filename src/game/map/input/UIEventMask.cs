namespace LadleLane.Game;

/// <summary>Marks the cover shown during a map drag, which keeps the drag's release from the buttons.</summary>
public class UIEventMask : Component;
