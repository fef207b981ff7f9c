namespace LadleLane.Game;

/// <summary>The view of a food in a slot: a frame of items, each of which shows the look of one food id.</summary>
public sealed class Zo_MonoFood : Component
{
    public new int Id;
    public Zo_Food? m_Food;
    public bool Stackable;
    public int StackCount = 1;
    public List<Zo_MonoFoodItem> m_FoodItems = [];

    public void Bind(Zo_Food food) => m_Food = food;

    /// <summary>Builds the looks anew; <paramref name="foodExtendsCfg"/> picks the side dishes shown.</summary>
    public void Init(List<int>? foodExtendsCfg = null)
    {
        if (foodExtendsCfg is { Count: > 0 })
        {
            foreach (var item in GetComponentsInChildren<Zo_MonoFoodItem>(true))
            {
                item.Node.SetActive(foodExtendsCfg.Contains(item.Id));
            }
        }

        m_FoodItems = [.. LevelView.SwitchedOn<Zo_MonoFoodItem>(Node)];
        foreach (var item in m_FoodItems)
        {
            item.m_MonoFood = this;
            item.Init();
        }

        LevelPicture.InitAll<LevelSprite>(Node);
    }
}
