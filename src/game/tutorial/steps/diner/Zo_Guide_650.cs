namespace LadleLane.Game;

/// <summary>The first magic wand.</summary>
public sealed class Zo_Guide_650() : ItemUseStep(650, ItemId.MagicWand);
