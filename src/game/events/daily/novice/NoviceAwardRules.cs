namespace LadleLane.Game;

/// <summary>The novice award has no rules beyond its row.</summary>
public sealed class NoviceAwardRules() : EventRules<NoviceAwardPopup>(ScheduleName.NoviceAward);
