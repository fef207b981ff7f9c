namespace LadleLane.Game;

/// <summary>A slot on which a recipe could start.</summary>
public sealed record Zo_FoodNewRecipe(Zo_DeviceTool tool, CF5 recipe);
