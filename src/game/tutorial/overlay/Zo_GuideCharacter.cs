namespace LadleLane.Game;

/// <summary>The root of the guide and her speech bubble; its rectangle is the room they take.</summary>
public sealed class Zo_GuideCharacter : Component;
