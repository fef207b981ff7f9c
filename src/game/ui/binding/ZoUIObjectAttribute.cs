namespace LadleLane.Game;

/// <summary>Fills a field with the UI node at a path, or with that node's component of the field's type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ZoUIObjectAttribute(string? path) : ZoObjectAttribute(path);
