namespace LadleLane.Game;

/// <summary>Answers which schedule rows apply now: for the side panels, for a level and for the queue of automatic popups.</summary>
public sealed partial class PopupManager : SingleTon<PopupManager>
{
    public List<PopupDataConfig> PopupDataConfigs => ConfigTable.Rows<PopupDataConfig>();

    /// <summary>The rows that may have a popup or a button, the most urgent first.</summary>
    private List<PopupDataConfig> PriorityData => [.. PopupDataConfigs.Where(row => row.priority > 0).OrderBy(row => row.priority)];

    public PopupDataConfig? GetPopupDataConfigByResourceName(string resourceName) => PopupDataConfig.Find(resourceName);

    /// <summary>The row that sells a product. An empty id names no product.</summary>
    public PopupDataConfig? GetPopupDataConfig(string productID) =>
        string.IsNullOrEmpty(productID) ? null : PopupDataConfigs.Find(row => row.ref_product_id == productID);

    public bool IsActivityAvailable(string name, bool isDialogWin = false) => PopupDataConfig.Find(name)?.IsAvailable(isDialogWin) == true;

    /// <summary>The rows that have a button in one side panel.</summary>
    public List<PopupDataConfig> GetAvailableFloatConfig(Enum_PopupDataConfig_FloatPosition position) =>
        PriorityData.FindAll(row => row.FloatPosition_enum == position && EventRules.For(row).HasButton(row));

    public List<PopupDataConfig> GetAvailableFloatConfig(Enum_PopupDataConfig_PopupType type) =>
        PriorityData.FindAll(row => row.PopupType_enum == type && IsRunning(row));

    /// <summary>Every running row, in table order: the events that take part in a level.</summary>
    public List<PopupDataConfig> GetFightAvailablePopConfig(bool isDialogWin = false) =>
        PopupDataConfigs.FindAll(row => IsRunning(row, isDialogWin));

    /// <summary>The running rows that ask before the player gives a level up.</summary>
    public List<PopupDataConfig> GetComfirmPopDialogConfig(bool isDialogWin = false) =>
        PriorityData.FindAll(row => row.pw > 0 && IsRunning(row, isDialogWin));

    /// <summary>For the win popup only: the running row with this tag, once the player is past its level gate.</summary>
    public PopupDataConfig? GetActivePopupByPN(string pname, bool isDialogWin)
    {
        var row = GetFightAvailablePopConfig(isDialogWin).Find(candidate => candidate.pn == pname);
        var map = MapDataManager.Instance;
        var (world, kitchen, level) = map.LatestPosition;
        return isDialogWin && row?.IsActiveWin(world, kitchen, level, map.GetLatestLevelStarNum()) == true ? row : null;
    }

    private static bool IsRunning(PopupDataConfig row, bool isDialogWin = false) =>
        CheckFloatSpecialCondition(row) && row.IsAvailable(isDialogWin);

    private static bool CheckFloatSpecialCondition(PopupDataConfig row) => EventRules.For(row).TakesPart(row);
}
