/*
 * Gets a playthrough past whatever covers the map. Answer deals with an open dialog: it gives it
 * half a second to go away by itself, then picks the tap that suits its type, and leaves the rest
 * to Dismiss. WaitOrDismiss handles covers that are no dialogs. A call can return with the
 * obstacle still there, so the caller has to come back; Dismiss remembers the obstacle and its
 * attempts in order to try something else next time.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

// The dialogs that lead on, and a way out of all the others.
internal sealed partial class Campaign
{
    private const double StaminaSeconds = 3 * 3600, ReadingSeconds = 0.5, CountUpSeconds = 4, CoverSeconds = 6;

    /// <summary>Names of buttons that close or accept and never cost anything, in the order they are tried.</summary>
    private static readonly string[] _waysOut =
    [
        "btn_giveup", "btn_exit", "btn_get*", "btn_claim*", "btn_continue/btn", "btn_continue", "btn_ok",
        "*close*", "btn_return", "btn_back",
    ];

    private Node? _obstacle;
    private int _attempts;

    private void Answer(ZoUIDialog dialog)
    {
        bool IsGone() => Zo_Guide.Active || ZoUIDialogManager.CurrentDialog != dialog || dialog.DialogState != ZoUIDialogState.OnShowed;
        if (run.TryWait(IsGone, ReadingSeconds))
            return;

        Picture($"popup-{dialog.GetType().Name}");
        switch (dialog)
        {
            // Once the goal is won this case no longer matches, and the default closes the popup
            // instead of starting another level.
            case Zo_Popup_Level popup when !IsGoalWon:
                bool shops = popup.m_btn_upgrade.ActiveInHierarchy
                    && popup.MapLevelConfig is { } level && Affordable(level.Position) != null;
                TryTap(shops ? popup.m_btn_upgrade : popup.m_btn_play);
                break;
            case Zo_Popup_Upgrade upgrades when Affordable(MapDataManager.Instance.LatestPosition) is { } advised:
                Buy(upgrades, upgrades.GetUpgradeItemById(advised.id)!);
                break;
            case WinPopupBase:
                if (!run.TryWait(IsGone, CountUpSeconds))
                    TryTap("btn_continue/btn");
                break;
            case ThewDialog:
                Dismiss(dialog.SceneObject);
                // The game is stepped through three hours, 10800 seconds, and both counters below
                // move by the same amount to stay in line with it.
                run.StepBy(StaminaSeconds);
                SecondsAway += StaminaSeconds;
                _lastLevelEnd += StaminaSeconds;
                break;
            case WorldChoosePage when NextWorld(dialog) is { } card:
                run.ScrollTo(card.Node);
                TryTap(card.Node.Find("world_icon")!);
                break;
            default:
                Dismiss(dialog.SceneObject);
                break;
        }
    }

    private static WorldItem? NextWorld(ZoUIDialog page) => Array.Find(page.SceneObject.GetComponentsInChildren<WorldItem>(),
        card => card.Config?.world_id == GameMapScene.Current?.CurrentWorldConfig.world_id + 1);

    /// <summary>The upgrade that the game advises in the player's latest kitchen, if the coins are there.</summary>
    private CF6? Affordable(MapPosition place)
    {
        // Level is set to 0 on both sides so that only the rest of the position is compared: any
        // level of the latest kitchen passes.
        if (place with { Level = 0 } != MapDataManager.Instance.LatestPosition with { Level = 0 })
            return null;
        var tables = run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(place.World, place.Kitchen, LevelKind.Main))!;
        if (UpgradeRules.Recommended(tables) is not { } tip || tables.GetUpgradeConfigById(tip.Id) is not { } upgrade)
            return null;
        int price = UpgradeRules.Price(upgrade, GUserFightData.Instance.GetUpgradeStar(place.World, place.Kitchen, tip.Id));
        return price <= UpgradeRules.Coins(place.World) ? upgrade : null;
    }

    private void Buy(Zo_Popup_Upgrade popup, Zo_Popup_UpgradeItem item)
    {
        // The star is read before the tap and again after it, so an upgrade counts only when the
        // star has gone up.
        int star = item.GetItemStar();
        if (item.LinkedObject is not { } cell || !TryTap(cell))
        {
            // Opened afresh, the list scrolls to its advice.
            Dismiss(popup.SceneObject);
            return;
        }
        TryTap(popup.m_UpgradeBtnCost);
        Upgrades += item.GetItemStar() > star ? 1 : 0;
    }

    /// <summary>Something that is no dialog is in the way. Most such things are animations, and pass.</summary>
    private void WaitOrDismiss()
    {
        // A different node in the middle of the screen counts as progress, even if the map is
        // still busy.
        var middle = Screen.Size / 2;
        var cover = NodeSearch.TopmostAt(middle);
        if (!run.TryWait(() => !IsMapBusy || NodeSearch.TopmostAt(middle) != cover, CoverSeconds) && cover != null)
            Dismiss(cover.GetComponentInParent<Canvas>()?.Node ?? cover);
    }

    /// <summary>Makes the next attempt to get rid of something: each of its harmless buttons, the back key, a tap on it.</summary>
    private void Dismiss(Node root)
    {
        _attempts = root == _obstacle ? _attempts + 1 : 0;
        _obstacle = root;
        var buttons = _waysOut.SelectMany(NodeSearch.All).Where(node => node.IsChildOf(root) && NodeSearch.OpenPoint(node) != null).ToList();
        // With 2 buttons, attempts 0 and 1 tap them, 2 presses Escape, 3 taps the top edge and 4
        // starts over. With no buttons it alternates between the last two.
        int way = _attempts % (buttons.Count + 2);
        if (way < buttons.Count)
            TryTap(buttons[way]);
        else if (way == buttons.Count)
            run.Press(Key.Escape);
        else
            run.Click(Screen.Size with { X = Screen.Width / 2f, Y = 1 });
        run.Sleep(ReadingSeconds);
    }

    private bool TryTap(string pattern) => NodeSearch.All(pattern).Any(TryTap);

    /// <summary>
    /// True means that the tap was made, not that it had an effect; false, that the node has no
    /// open point to tap.
    /// </summary>
    private bool TryTap(Node node)
    {
        if (NodeSearch.OpenPoint(node) is not { } point)
            return false;
        run.Click(point);
        run.Sleep(ReadingSeconds);
        return true;
    }
}
