namespace LadleLane.Game;

/// <summary>The camera of the endless challenge's map.</summary>
public sealed class EndlessChallengeCameraController : ActCameraController;
