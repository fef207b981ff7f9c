namespace LadleLane.Game;

/// <summary>Food <see cref="Id1"/> put on food <see cref="Id2"/> gives food <see cref="TargetId"/>.</summary>
public sealed record Zo_FoodMergeCfg(int Id1, int Id2, int TargetId);
