namespace LadleLane.Game;

/// <summary>Makes a method a handler of the button at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ZoUIButtonBaseAttribute(string? path) : NodePathAttribute(path);
