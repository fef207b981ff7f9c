namespace LadleLane.Game;

/// <summary>The sign that forbids a food thrown away.</summary>
public sealed class Zo_Guide_710() : ConditionStep(710);
