namespace LadleLane.Game;

/// <summary>The sign that forbids a burnt food.</summary>
public sealed class Zo_Guide_740() : ConditionStep(740);
