namespace LadleLane.Game;

/// <summary>The first candy.</summary>
public sealed class Zo_Guide_520() : ItemUseStep(520, ItemId.Candy);
