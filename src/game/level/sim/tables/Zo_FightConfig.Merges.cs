/*
 * Works out which two foods merge into which, from the part lists of the food rows.
 * CountFoodMergeConfig walks the rows once and hands each list of two or more parts to
 * UpdateMergeList, which finds the pairs that give the food. AddMergePair files them under each
 * ingredient and under the target. The getters only read these maps, so they return null until the
 * count has run.
 */
namespace LadleLane.Game;

// Which two foods make which, derived from the parts each food lists.
public sealed partial class Zo_FightConfig
{
    /// <summary>Intermediate foods are looked for among this many of a food's first parts.</summary>
    private const int MaxCombinedParts = 6;

    /// <summary>By length, every increasing list of part positions, in lexicographic order.</summary>
    private static readonly Dictionary<int, List<int[]>> CombinationConfig = InitCombinationList();

    private readonly Dictionary<int, List<Zo_FoodMergeCfg>> m_FoodMergeConfig = [], m_FoodMergeTargetConfig = [];
    private bool m_FoodMergeConfigInited;

    public List<Zo_FoodMergeCfg>? GetFoodMergeCfgById(int id) => m_FoodMergeConfig.GetValueOrDefault(id);

    public List<Zo_FoodMergeCfg>? GetFoodMergeCfgByTargetId(int id) => m_FoodMergeTargetConfig.GetValueOrDefault(id);

    public void CountFoodMergeConfig()
    {
        if (m_FoodMergeConfigInited)
            return;
        m_FoodMergeConfigInited = true;
        if (m_CF4_Food == null)
        {
            ZoDebug.LogError($"Zo_FightConfig.CountFoodMergeConfig,餐厅{DazizedId}的食物合成配置信息未加载");
            return;
        }
        // False sorts before true, so pairs from two-part foods stand ahead of those from larger
        // foods in an ingredient's list.
        foreach (var food in m_CF4_Food.data.Where(food => food.MergeFoodList?.Count >= 2).OrderBy(food => food.MergeFoodList!.Count > 2))
            UpdateMergeList(food.id, food.MergeFoodList!);
    }

    /// <summary>The first food made of exactly these sorted parts that may be merged on; 0 if there is none.</summary>
    public int GetFoodByMergeId(List<int> mergeIdList) =>
        m_CF4_Food?.data.Find(food => m_VisualConfig?.IsVisualFoodAutoCraft(food.id) != false
            && food.MergeFoodList?.SequenceEqual(mergeIdList) == true)?.id ?? 0;

    private static Dictionary<int, List<int[]>> InitCombinationList()
    {
        var byLength = new Dictionary<int, List<int[]>>();
        Extend([], 0);
        return byLength;

        void Extend(int[] positions, int from)
        {
            if (positions.Length >= 2)
                byLength.Append(positions.Length, positions);
            // Going on from next + 1 keeps positions increasing, so a set such as [0, 2] comes up
            // once and never as [2, 0].
            for (int next = from; next < MaxCombinedParts; next++)
                Extend([.. positions, next], next + 1);
        }
    }

    private void UpdateMergeList(int foodId, List<int> mergeFoodList)
    {
        if (mergeFoodList is [var first, var second])
        {
            AddMergePair(foodId, first, second);
            return;
        }
        // A food of n parts comes from an intermediate food of n - 1 parts plus the missing one.
        // For parts [a, b, c], positions [0, 1] look up a food made of [a, b] and pair it with c.
        // From eight parts on there is no list of that length, so no pair is added.
        foreach (var positions in CombinationConfig.GetValueOrDefault(mergeFoodList.Count - 1) ?? [])
        {
            // The last position is the highest, so testing it alone rejects [0, 3] for a food of
            // three parts.
            if (positions[^1] >= mergeFoodList.Count)
                continue;
            int missing = Enumerable.Range(0, mergeFoodList.Count).Except(positions).Single();
            int intermediate = GetFoodByMergeId([.. positions.Select(position => mergeFoodList[position])]);
            if (intermediate > 0)
                AddMergePair(foodId, mergeFoodList[missing], intermediate);
        }
    }

    private void AddMergePair(int targetFoodId, int first, int second)
    {
        // Both orders are stored so that either food finds the merge; the target's list therefore
        // gets two entries per pair.
        AddMergeConfig(targetFoodId, first, second);
        AddMergeConfig(targetFoodId, second, first);
    }

    private void AddMergeConfig(int targetFoodId, int foodId1, int foodId2)
    {
        var entry = new Zo_FoodMergeCfg(foodId1, foodId2, targetFoodId);
        m_FoodMergeConfig.Append(foodId1, entry);
        m_FoodMergeTargetConfig.Append(targetFoodId, entry);
    }
}
