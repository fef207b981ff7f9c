namespace LadleLane.Game;

/// <summary>Sorts the season room's sprites every frame and writes their depths: 500 for the one in front, 10 more for each behind.</summary>
public sealed class MapRendererSortManager : Component
{
    private const float FrontZ = 500, ZStep = 10;
    private const int CollectEvery = 5;

    /// <summary>Shared by every manager; kept from one scene to the next until the new one collects its own.</summary>
    private static readonly List<MapRendererEntity> m_SortEntities = new(200);

    private int m_Frame;

    /// <summary>Sorts the active scene's room at once, after something in it has been swapped.</summary>
    public static void SortingOnce() => Scene.FindComponent<MapRendererSortManager>()?.UpdateOrder();

    public void UpdateOrder()
    {
        UpdateAll_2DSortEntity(Node);
        OnSortEntity(m_SortEntities);
    }

    public static void UpdateAll_2DSortEntity(Node root)
    {
        m_SortEntities.Clear();
        m_SortEntities.AddRange(root.GetComponentsInChildren<MapRendererEntity>());
        foreach (var background in root.GetComponentsInChildren<MapRendererEntityBackground>())
        {
            if (background.Node.Position.Z != MapRendererEntityBackground.BackgroundZLayer)
                background.UpdateZ();
        }
    }

    public static void OnSortEntity(List<MapRendererEntity> list)
    {
        var sorted = Zo2DSortEntityManager<MapRendererEntity>.UpdateSorting([.. list.Where(entity => entity.IsAlive())]);
        float z = FrontZ;
        for (int i = sorted.Count - 1; i >= 0; i--, z += ZStep)
        {
            sorted[i].Node.Position = sorted[i].Node.Position.WithZ(z);
            sorted[i].UpdateLinkedEntity();
        }
    }

    protected override void Tick()
    {
        if (++m_Frame % CollectEvery == 0)
            UpdateAll_2DSortEntity(Node);
        OnSortEntity(m_SortEntities);
    }
}
