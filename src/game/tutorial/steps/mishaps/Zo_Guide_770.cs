namespace LadleLane.Game;

/// <summary>The sign that forbids an angry customer.</summary>
public sealed class Zo_Guide_770() : ConditionStep(770);
