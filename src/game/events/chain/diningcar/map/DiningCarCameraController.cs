namespace LadleLane.Game;

/// <summary>The drag camera of the dining car's map.</summary>
public sealed class DiningCarCameraController : EventMapCamera<DiningCarCameraController>;

/// <summary>The ground under the dining car's camera, whose renderers bound it.</summary>
public sealed class DiningCarBackground : EventMapBackground;
