namespace LadleLane.Game;

/// <summary>The drag camera of the endless challenge's map, which code also glides to a marker.</summary>
public class ActCameraController : EventMapCamera<ActCameraController>;
