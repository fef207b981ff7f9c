namespace LadleLane.Game;

/// <summary>Calls a method on every press inside the node at a path, even one that a button takes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ZoUITouchMaskAttribute(string? path) : NodePathAttribute(path);
