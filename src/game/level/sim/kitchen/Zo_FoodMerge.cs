namespace LadleLane.Game;

/// <summary>A slot holding the partner of a merge.</summary>
public sealed record Zo_FoodMerge(Zo_DeviceTool tool, Zo_FoodMergeCfg recipe);
