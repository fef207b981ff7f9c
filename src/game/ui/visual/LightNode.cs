namespace LadleLane.Game;

/// <summary>Marks an image that takes part in the sweep of the <see cref="LightControl"/> above it.</summary>
public class LightNode : Component;
