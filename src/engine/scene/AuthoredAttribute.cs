namespace LadleLane.Engine;

/// <summary>Marks a property or a non-public field that templates may set and that clones copy. Public fields need no mark.</summary>
[BindsByReflection]
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
