namespace LadleLane.Game;

/// <summary>Fills a field with the node at a path, or with that node's component of the field's type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class ZoObjectAttribute(string? path) : NodePathAttribute(path);
