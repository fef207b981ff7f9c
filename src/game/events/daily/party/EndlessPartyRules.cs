namespace LadleLane.Game;

/// <summary>The endless party has no rules beyond its row.</summary>
public sealed class EndlessPartyRules() : EventRules<EndlessPartyPopup>(ScheduleName.EndlessParty);
