namespace LadleLane.Game;

/// <summary>Orders a list of entities for drawing: each after those it must cover, a few cycles cut, the rest in list order.</summary>
public static class Zo2DSortEntityManager<TEntity> where TEntity : Zo2DSortEntity
{
    private static readonly List<TEntity> m_TempSortingList1 = new(64);
    private static readonly List<TEntity> m_TempSortingList2 = new(64);

    /// <summary>Refills the list in drawing order, the first drawn first.</summary>
    public static List<TEntity> UpdateSorting(List<TEntity> list)
    {
        m_TempSortingList1.Clear();
        m_TempSortingList1.AddRange(list);
        for (int i = 0; i < m_TempSortingList1.Count; i++)
        {
            var entity = m_TempSortingList1[i];
            entity.id = i + 1;
            entity.SetUpdateStart();
            entity.group.Clear();
        }

        foreach (var first in m_TempSortingList1)
        {
            foreach (var second in m_TempSortingList1)
            {
                if (first != second && CalculateBoundsIntersection(first, second) && Zo2DSortEntity.SortEntity(first, second) < 0)
                    second.group.Add(first);
            }
        }

        m_TempSortingList2.Clear();
        Sort(m_TempSortingList1, m_TempSortingList2);
        list.Clear();
        list.AddRange(m_TempSortingList2);
        return list;
    }

    /// <summary>An entity with neither its own box nor a renderer overlaps nothing.</summary>
    public static bool CalculateBoundsIntersection(TEntity e1, TEntity e2) => (Box(e1), Box(e2)) switch
    {
        ({ } a, { } b) => a.Intersects(b),
        _ => false,
    };

    public static List<TEntity> Sort(List<TEntity> elist, List<TEntity> sorted)
    {
        var before = new Dictionary<int, HashSet<Zo2DSortEntity>>();
        var after = new Dictionary<int, List<Zo2DSortEntity>>();
        foreach (var entity in elist.Where(entity => entity.group.Count > 0))
        {
            before[entity.id] = [.. entity.group];
            foreach (var member in entity.group)
            {
                var list = after.TryGetValue(member.id, out var known) ? known : after[member.id] = [];
                if (!list.Contains(entity))
                    list.Add(entity);
            }
        }

        CutTriangles(elist, before, after);

        var visited = new HashSet<Zo2DSortEntity>(ReferenceEqualityComparer.Instance);
        foreach (var entity in elist)
            CheckGroup(entity, sorted, visited);
        return sorted;
    }

    /// <summary>Appends the entity after the members of its group, except those met again on a cycle.</summary>
    public static void CheckGroup(Zo2DSortEntity item, List<TEntity> sorted, HashSet<Zo2DSortEntity> visited)
    {
        if (!visited.Add(item))
            return;
        foreach (var member in item.group.ToArray())
            CheckGroup(member, sorted, visited);
        sorted.Add((TEntity)item);
    }

    /// <summary>Breaks the three-way cycles among single points (G before E, E before X, X before G) by dropping G from E's group.</summary>
    private static void CutTriangles(List<TEntity> elist, Dictionary<int, HashSet<Zo2DSortEntity>> before, Dictionary<int, List<Zo2DSortEntity>> after)
    {
        for (int position = 0; position < elist.Count; position++)
        {
            var entity = elist[position];
            if (entity.IsTwoPoints || !after.TryGetValue(entity.id, out var following))
                continue;
            foreach (var member in entity.group.Where(member => !member.IsTwoPoints).ToArray())
            {
                if (before.TryGetValue(member.id, out var preceding) && following.Exists(preceding.Contains) && entity.group.Remove(member))
                    position = Math.Max(position - 1, -1);
            }
        }
    }

    private static EntityBounds? Box(TEntity entity) =>
        entity.使用自定义渲染框 ? entity.OutBounds : entity.SpriteRenderer is { } renderer ? EntityBounds.Of(renderer.Bounds) : null;
}
