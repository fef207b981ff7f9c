namespace LadleLane.Game;

/// <summary>Says what the final gift boxes may hold.</summary>
public sealed class GoldenTicketFinalBoxTipView : TipBubble;
