namespace LadleLane.Game;

/// <summary>The cooking-sound table, which has no columns; only its codes (<see cref="Enum_CF0_5_csound"/>) are used.</summary>
public sealed class CF0_5 : TableRow<CF0_5>;
