namespace LadleLane.Game;

/// <summary>Lists what the last milestone's gift holds.</summary>
public sealed class NoviceAwardTips : RewardBubble;
