namespace LadleLane.Game;

/// <summary>Turns a schedule row into its popup.</summary>
public static class PopupConstructor
{
    private const string LocalFolder = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/";

    /// <summary>The rows whose popups lie with the main screen's templates instead of in an event's own folder.</summary>
    private static readonly string[] localResourceGroup =
    [
        ScheduleName.FreeDiamonds, ScheduleName.LimitedTime, ScheduleName.MysteryGift, ScheduleName.NoAdsPack, ScheduleName.PermanentPack,
        ScheduleName.StarterPack, ScheduleName.EndlessParty, ScheduleName.SkipAdsPack, ScheduleName.SevenDayPack,
    ];

    public static void ShowPackPopup(PopupDataConfig row) => EventRules.For(row).Open(row).Forget();

    public static string AddressOf(PopupDataConfig row) =>
        localResourceGroup.Contains(row.resourceName) ? LocalFolder + row.resourceName : row.GetPopupResourcePath();

    /// <summary>Opens a popup from the row's template and hands it the row; none without a row or template, or while another loads.</summary>
    public static async Task<T?> Open<T>(PopupDataConfig? row, Action<T>? configure = null) where T : PopupBase, new()
    {
        if (row is null || !Assets.Exists<Node>(AddressOf(row)))
        {
            return null;
        }

        var popup = await ZoUIDialogManager.ShowDialog(AddressOf(row), configure);
        popup?.Config = row;
        return popup;
    }
}
