namespace LadleLane.Playtest;

/// <summary>Marks a static method that checks content and reports to the <see cref="Lint"/> it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
[BindsByReflection]
internal sealed class CheckAttribute : Attribute;
