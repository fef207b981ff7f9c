namespace LadleLane.Game;

/// <summary>Base of the markers that describe a field to a content editor; they do nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ZoMetaAttribute : Attribute;

/// <summary>Puts a field in a named box.</summary>
public sealed class ZoBoxGroupAttribute(string name = "") : ZoMetaAttribute
{
    public string Name { get; } = name;
}

/// <summary>Gives a field a label.</summary>
public sealed class ZoLabelAttribute(string label) : ZoMetaAttribute
{
    public string Label { get; } = label;
}

/// <summary>Puts a heading above a field.</summary>
public sealed class ZoHeaderAttribute(string name) : ZoMetaAttribute
{
    public string Name { get; } = name;
}
