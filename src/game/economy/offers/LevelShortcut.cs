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

        // LATER(Zo_Popup_Level_DiningCar): on the dining-car map, Zo_Popup_Level_DiningCar.Show(page) and return
        // LATER(Zo_Popup_Level_Yacht): on the yacht map, Zo_Popup_Level_Yacht.Show(page) and return
        // LATER(SeasonActivityMapScene): on the season map, open its level popup and return
        // LATER(EndlessChallengeMapScene): on the endless-challenge map, its OpenLevelPopup()
    }
}
