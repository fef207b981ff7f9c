namespace LadleLane.Game;

/// <summary>A paid reward as the phase pack shows it, without any state.</summary>
public sealed class GoldenTicketShopRewardItem : GoldenTicketCell;
