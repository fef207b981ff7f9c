using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The testers' panels of a debug build.</summary>
[Gallery("debug", SetUp = "with --debug; save 1-2-5 coins 50 diamonds 20; start; settle", ChecksLayout = false)]
internal static class DebugScreens
{
    private const string MenuAddress = "debug/gm_menu";
    private const int MenuSortingOrder = 300;
    private const int OkText = 9700001;

    [Screen("menu", KeepOpen = true)]
    private static void Menu(GameRun run)
    {
        OpenMenu();
        run.Tap("CanvasGMMenu/btn_show");
    }

    [Screen("items", KeepOpen = true)]
    private static void Items(GameRun run) => run.Tap("Panel/Top/btn_props");

    /// <summary>Emptied first, as what the run logged before names files such as the language tables.</summary>
    [Screen("logs", KeepOpen = true)]
    private static void Logs(GameRun run)
    {
        run.Tap("Panel/Top/btn_logs");
        run.Tap("Panel/Logs/clear");
        LogSamples(run);
    }

    [Screen("purchases")]
    private static void Purchases(GameRun run)
    {
        CloseMenu();
        run.Await(GM_IAP.ShowPopup());
    }

    /// <summary>The bank's rules come first on its first opening; their button is found by its text in the language of the run.</summary>
    [Screen("piggy-bank")]
    private static void PiggyBank(GameRun run)
    {
        PiggyBankDialog.ShowView();
        run.Tap("=" + ZoLanguageManager.Instance.GetLanString(OkText));
        run.Tap("GM_PiggyBank/add100");
    }

    [Screen("prelevel", KeepOpen = true)]
    private static void PreLevel(GameRun run)
    {
        LevelPopupSteps.Offer(run, "1-2-5");
        run.Tap("Zo_Popup_Level_GM_Debug/GMBtn/ButtonActGM");
    }

    [Screen("level-dialog")]
    private static void LevelDialog(GameRun run)
    {
        ZoUIDialogManager.OnCloseAllDialog();
        run.Await(Zo_Popup_Level_GMDialog.ShowDebugMode(1, 1, 3, 1, LevelKind.Main));
        run.Sleep(1);
        run.Tap("Zo_Popup_Level_GM_Fight/GMBtn/ButtonActGM");
    }

    /// <summary>Shows one message of each kind; what the run logged before is put aside, as it names files such as the language tables.</summary>
    [Screen("overlay")]
    private static void Overlay(GameRun run)
    {
        foreach (var entry in GM_Debug.Current!.Entries)
            entry.SetActive(false);
        LogSamples(run);
        run.Tap("Content/ShowLog");
    }

    private static void LogSamples(GameRun run)
    {
        ZoDebug.Log("进入地图");
        ZoDebug.LogWarning("A warning from the map");
        run.ExpectError("An error from the map");
        ZoDebug.LogError("An error from the map");
    }

    [Screen("level", After = 3)]
    private static void Level(GameRun run)
    {
        run.Tap("Content/HideLog");
        LevelSteps.Level(run, "1-2-4*2", []);
    }

    /// <summary>The menu by itself, as the settings dialog will hold it, on a canvas above the map.</summary>
    [Step("debug-menu")]
    internal static void OpenMenu(GameRun run) => OpenMenu();

    private static void OpenMenu()
    {
        var host = new Node("GMMenuHost");
        host.Layer = Layer.UI;
        host.AddComponent<Canvas>().SortingOrder = MenuSortingOrder;
        host.AddComponent<CanvasScaler>();
        Assets.Load<Node>(MenuAddress).Instantiate(host);
    }

    private static void CloseMenu() => Scene.Find("GMMenuHost")?.Destroy();
}

/// <summary>The testers' buttons of the start screen.</summary>
[Gallery("debug-start", SetUp = "with --debug; title", ChecksLayout = false)]
internal static class DebugStartScreens
{
    [Screen("title")]
    private static void Title(GameRun run)
    {
    }
}
