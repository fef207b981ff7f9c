namespace LadleLane.Game;

/// <summary>A part of a food's frame that shows one food id at its present level and stack size.</summary>
public sealed class Zo_MonoFoodItem : Component
{
    public new int Id;

    /// <summary>A suffix that picks a variant of the look.</summary>
    public string ex = "";

    public Zo_MonoFood? m_MonoFood;

    public void Init()
    {
        LevelView.ClearChildren(Node);
        if (Id <= 0 || LevelView.RequireFoodRow(Id) is not { } row)
        {
            return;
        }

        var level = LevelView.FoodLookLevel(Id);
        var count = Math.Max(1, m_MonoFood?.StackCount ?? 1);
        if (LevelView.Kitchen?.GetFoodByIdLv(Id, level, row, count, ex) is { } look
            && LevelView.Spawn(look, Node, $"{Id}_{level}").GetComponent<Zo_MonoFoodItemRenderer>() is { } renderer)
        {
            renderer.m_MonoFood = m_MonoFood;
            renderer.Init();
        }
    }
}
