namespace LadleLane.Game;

/// <summary>The parameters of one analytics event, in the order they were first set. Setters chain.</summary>
public partial class OVTParam
{
    private readonly OrderedDictionary<string, OVTResourceParamData> _entries = [];

    /// <summary>The resource kind of an item; 0 for an item that has none.</summary>
    public static Enum_OvtProConfig_ResType PropResTypeFromPropId(int itemId) => itemId switch
    {
        ItemId.SuperCooker => Enum_OvtProConfig_ResType.超级炊具道具数量,
        ItemId.DoubleIncome => Enum_OvtProConfig_ResType.双倍收入道具数量,
        ItemId.InstantCook => Enum_OvtProConfig_ResType.立即烹饪道具数量,
        ItemId.AutoServe => Enum_OvtProConfig_ResType.自动上菜道具数量,
        ItemId.Cake => Enum_OvtProConfig_ResType.小蛋糕道具数量,
        ItemId.MagicWand => Enum_OvtProConfig_ResType.魔法棒道具数量,
        ItemId.Candy => Enum_OvtProConfig_ResType.糖果道具数量,
        ItemId.Retry => Enum_OvtProConfig_ResType.重试机会道具数量,
        ItemId.ThreeCustomers => Enum_OvtProConfig_ResType.加3顾客道具数量,
        ItemId.ThirtySeconds => Enum_OvtProConfig_ResType.加30秒道具数量,
        _ => 0,
    };

    /// <summary>Setting a name again replaces its value, and keeps its place and its resource mark.</summary>
    public OVTParam AddParam(string key, object? value, bool addToResType = false)
    {
        _entries[key] = new OVTResourceParamData(value, _entries.TryGetValue(key, out var old) ? old.addto_res_type : addToResType);
        return this;
    }

    public OVTParam WorldID(int worldId) => AddParam("world_id", worldId);
    public OVTParam DazizedID(int dazizedId) => AddParam("dazized_id", dazizedId);
    public OVTParam Model(int model) => AddParam("model", model);
    public OVTParam Level(int level) => AddParam("level_id", level);
    public OVTParam Star(int star) => AddParam("star", star);
    public OVTParam PurchaseID(string purchaseId) => AddParam("purchase_id", purchaseId);
    public OVTParam SetResSourcePosition(string source) => AddParam("res_source", source);

    public OVTParam SetResSourcePosition(Enum_OvtProConfig_ResSourceGet source) =>
        SetResSourcePosition(StatisticsManager.Instance.GetOvtResTypeString(source));

    public OVTParam SetResSourcePosition(Enum_OvtProConfig_ResSourceUse source) =>
        SetResSourcePosition(StatisticsManager.Instance.GetOvtResTypeString(source));

    public OVTParam AddResouce(Enum_OvtProConfig_ResType type, int count) =>
        count > 0 ? AddParam(StatisticsManager.Instance.GetOvtResTypeString(type), count, true) : this;

    /// <summary>Adds a booster or a helper item; false for any other item, the continue items included.</summary>
    public bool AddResouce_Item(int itemId, int count)
    {
        var type = PropResTypeFromPropId(itemId);
        if (count <= 0 || type is 0 or > Enum_OvtProConfig_ResType.糖果道具数量)
        {
            return false;
        }

        AddResouce(type, count);
        return true;
    }

    private sealed record OVTResourceParamData(object? value, bool addto_res_type);
}
