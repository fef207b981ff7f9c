/*
 * Looks up the prefabs that popup rows and ticket passes name by address, so that a missing prefab
 * or component is reported against its table. The popup check needs a certain component on the
 * prefab, while the pass check needs only that the panel exists.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the schedule and the pass promise to the level popups.</summary>
internal static class EventTagChecks
{
    [Check]
    private static void ScheduleNamesTagsAndCheckers(Lint lint)
    {
        foreach (var row in ConfigTable.Rows<PopupDataConfig>())
        {
            if (row.pn11 != "")
                RequireComponent<Zo_ActFightPopupConfirm>(lint, row, row.pn11);
            if (row.ShowPopup_level || row.ShowDialogWin || row.ShowDialogLose)
                RequireComponent<Zo_ActFightDrop>(lint, row, row.pn);
        }
    }

    [Check]
    private static void EveryPassHasItsPanel(Lint lint)
    {
        foreach (int pass in ConfigTable.Rows<GoldenTicketActivityConfig>().Select(row => row.acitivtyId).Distinct())
            lint.RequireAsset<Node>($"Act_GoldenTicket/fight/prefab/{pass}/ActIcon_LevelPanel", nameof(GoldenTicketActivityConfig));
    }

    /// <summary>
    /// The existence test comes first, so an absent address is never loaded and gives the same
    /// finding as a missing component.
    /// </summary>
    private static void RequireComponent<T>(Lint lint, PopupDataConfig row, string address) where T : Component => lint.Require(
        Assets.Exists<Node>(address) && Assets.Load<Node>(address).GetComponent<T>() != null,
        $"{nameof(PopupDataConfig)} {row.id}",
        $"no {typeof(T).Name} at \"{address}\"");
}
