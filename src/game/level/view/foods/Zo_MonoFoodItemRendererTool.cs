namespace LadleLane.Game;

/// <summary>A part of a food's look that shows only in the slot of one order number.</summary>
public sealed class Zo_MonoFoodItemRendererTool
{
    public int Index;
    public Node? itemObject;
}
