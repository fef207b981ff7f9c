namespace LadleLane.Game;

/// <summary>
/// A part of a food's frame that shows one food id at its present level and stack size. Each look it has shown stays
/// below it, switched off while another stack size shows, so that a stack that grows or shrinks copies nothing twice.
/// </summary>
public sealed class Zo_MonoFoodItem : Component
{
    public new int Id;

    /// <summary>A suffix that picks a variant of the look.</summary>
    public string ex = "";

    public Zo_MonoFood? m_MonoFood;

    // A food's level and the kitchen's looks hold for the whole level, and so does the look of each stack size.
    private readonly Dictionary<int, Node?> _lookOfCount = [];
    private readonly Dictionary<Node, Node> _copyOfLook = [];

    /// <summary>Shows the look of the present stack size; true if it had to be copied from its template.</summary>
    public bool Init()
    {
        if (Id <= 0 || LevelView.RequireFoodRow(Id) is not { } row)
        {
            ShowOnly(null);
            return false;
        }

        var count = Math.Max(1, m_MonoFood?.StackCount ?? 1);
        bool copied = false;
        if (!_lookOfCount.TryGetValue(count, out var shown))
        {
            var level = LevelView.FoodLookLevel(Id);
            if (LevelView.Kitchen?.GetFoodByIdLv(Id, level, row, count, ex) is { } look)
            {
                copied = !_copyOfLook.TryGetValue(look, out shown);
                if (copied)
                    _copyOfLook[look] = shown = LevelView.Spawn(look, Node, $"{Id}_{level}");
            }

            _lookOfCount[count] = shown;
        }

        ShowOnly(shown);
        if (shown?.GetComponent<Zo_MonoFoodItemRenderer>() is { } renderer)
        {
            renderer.m_MonoFood = m_MonoFood;
            renderer.Init();
        }

        return copied;
    }

    private void ShowOnly(Node? look)
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            child.SetActive(child == look);
        }
    }
}
