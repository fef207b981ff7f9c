namespace LadleLane.Game;

/// <summary>A part of an order icon that shows one food at its present level.</summary>
public sealed class Zo_MonoUIFoodItem : Component
{
    public new int Id;

    /// <summary>A suffix that picks a variant of the look.</summary>
    public string ex = "";

    public void Init()
    {
        LevelView.ClearChildren(Node);
        if (Id <= 0 || LevelView.RequireFoodRow(Id) is not { } row)
        {
            return;
        }

        var level = LevelView.FoodLookLevel(Id);
        if (LevelView.Kitchen?.GetFoodUIByIdLv(Id, level, row, 1, ex) is { } look)
        {
            LevelView.Spawn(look, Node, $"{Id}_{level}");
        }
    }
}
