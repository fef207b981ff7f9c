namespace LadleLane.Game;

/// <summary>The first cake.</summary>
public sealed class Zo_Guide_570() : ItemUseStep(570, ItemId.Cake);
