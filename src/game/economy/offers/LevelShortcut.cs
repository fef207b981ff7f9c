namespace LadleLane.Game;

/// <summary>Leads the player from a dialog to the next level of whichever map is open.</summary>
internal static class LevelShortcut
{
    /// <param name="page">The dialog's name, for the analytics of the event maps.</param>
    public static void Take(string page)
    {
        PopupManager.Instance.ClearAllPopup();
        if (GameMapScene.Current is { } map)
        {
            map.LocateToBlueLevelOrStageGiftBox();
            return;
        }

        EventMapScene.Current?.OpenLevelPopup(page);
    }
}
