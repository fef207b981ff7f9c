/*
 * Finds the template for a device, a food or an order icon by trying candidate names in order
 * against the node names in three lists. The lists are filled when the component loads, so lookups
 * before that find nothing. Callers get the template itself, not a copy, or null when no name
 * matches.
 */
namespace LadleLane.Game;

/// <summary>A kitchen's device, food and order-icon templates, found by names made of ids and levels.</summary>
public sealed partial class Zo_FightLvMono : Component
{
    public int WorldId;
    public int DazizedId;
    public List<Node> m_ListDevice = [];
    public List<Node> m_ListFood = [];
    public List<Node> m_ListFoodUI = [];

    public Node? GetDeviceByIdLv(int id, int lv)
    {
        // The names are made lazily, so building them stops at the first level that has a
        // template.
        var template = FirstOf(m_ListDevice, DeviceLookLevels(id, lv).Select(level => $"{id}_{level}"));
        if (template == null)
        {
            ZoDebug.LogError($"[{WorldId}-{DazizedId}]设备ID:{id} 等级:{lv} 未找到对应的预制体");
        }

        return template;
    }

    public Node? GetFoodById(int id)
    {
        var template = LevelView.Named(m_ListFood, id);
        if (template == null)
        {
            ZoDebug.LogError($"[{WorldId}-{DazizedId}]食物ID:{id} 未找到对应的预制体");
        }

        return template;
    }

    public Node? GetFoodByIdLv(int id, int lv, CF4 cfg, int stackcount, string? ex)
    {
        // The list is built in full because the error below prints each name that was tried.
        List<string> names =
        [
            .. GetFoodAssetsList(id, lv, cfg, stackcount, ex),
            .. LinkedLooks(id, lv, cfg, stackcount),
            .. BorrowedLooks(lv, cfg, stackcount),
        ];
        var template = FirstOf(m_ListFood, names);
        if (template == null)
        {
            ZoDebug.LogError($"[{WorldId}-{DazizedId}]食物ID:{id}, 等级:{lv}, 特殊后缀:{cfg.ri}, 未找到对应的预制体:[{string.Join(",", names)}]");
        }

        return template;
    }

    public Node? GetFoodUIById(int id) => LevelView.Named(m_ListFoodUI, id);

    /// <summary>
    /// Unlike the food lookup, this tries no borrowed looks and logs no error on a miss, so the
    /// caller has to handle null.
    /// </summary>
    public Node? GetFoodUIByIdLv(int id, int lv, CF4 cfg, int stackcount, string? ex) =>
        FirstOf(m_ListFoodUI, GetFoodAssetsList(id, lv, cfg, stackcount, ex).Concat(LinkedLooks(id, lv, cfg, stackcount)));

    private static Node? FirstOf(List<Node> templates, IEnumerable<string> names)
    {
        // Names form the outer loop: the best name decides, not the position of a template in the
        // list.
        foreach (string name in names)
        {
            if (LevelView.Named(templates, name) is { } template)
            {
                return template;
            }
        }

        return null;
    }
}
