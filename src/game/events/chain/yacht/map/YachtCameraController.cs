namespace LadleLane.Game;

/// <summary>The drag camera of the sea chart.</summary>
public sealed class YachtCameraController : EventMapCamera<YachtCameraController>;

/// <summary>The chart under the yacht's camera, whose renderers bound it.</summary>
public sealed class YachtBackground : EventMapBackground;
