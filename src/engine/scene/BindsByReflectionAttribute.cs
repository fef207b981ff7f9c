namespace LadleLane.Engine;

/// <summary>
/// Marks an attribute whose members are set or called by reflection: the build's analysers then do not call such a
/// member unused or unassigned, nor its parameters unused.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class BindsByReflectionAttribute : Attribute;
