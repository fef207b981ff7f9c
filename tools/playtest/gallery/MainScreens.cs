/*
 * Opens the main screen's dialogs on the save 1-3-7, by a tap or by a direct call into the game's
 * singletons. Where a dialog depends on state, the method writes that state first and shows the
 * dialog last.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The main screen and the dialogs that belong to it.</summary>
[Gallery("main", SetUp = "save 1-3-7; start; settle")]
internal static class MainScreens
{
    [Screen("menu")]
    private static void Menu(GameRun run) => run.Tap("btn_more");

    [Screen("inventory-empty")]
    private static void EmptyInventory(GameRun run)
    {
        // Adding the negative of the owned count brings an item to zero: 3 owned becomes 3 + -3 =
        // 0.
        foreach (var item in CD0_GConfig_Helper.Instance.GetUserOwendPropsList())
            GUserData.Instance.AddItemCount(item.id, -item.Count());
        Knapsack.Show();
    }

    [Screen("inventory")]
    private static void Inventory(GameRun run)
    {
        // Counts rise with the position, 1 for the first item and 2 for the second, on top of what
        // is already owned.
        foreach (var (index, item) in CD0_GConfig_Helper.Instance.m_CachedGConfigs_ItemKeyList.Index())
            GUserData.Instance.AddItemCount(item.id, index + 1);
        Knapsack.Show();
    }

    [Screen("item")]
    private static void Item(GameRun run) => PropsInfoDialog.Show(CD0_GConfig_Helper.Instance.m_CachedGConfigs_ItemKeyList[0]);

    [Screen("return-reward")]
    private static void ReturnReward(GameRun run)
    {
        GUserData.Instance.GetDataBase().WriteString(RerunRewardDialog.KEY_LATEST_EXIT_TIME_KEY, "20200101_000000");
        RerunRewardDialog.Show(() => { });
    }

    [Screen("update-reward")]
    private static void UpdateReward(GameRun run)
    {
        string version = ZoBaseSDKManager.Instance.GetVersionName();
        // Three braces mark the inserted value, so the single braces of the JSON stay literal. The
        // rule names the running version as the latest.
        string rules = $$$"""{"googleplay":{"latestVersion":"{{{version}}}","diamond":20,"coin":500,"props":"109121_2"}}""";
        ZoUpdateCheck.Instance.CheckVersion(Json.Write(new ZoVersionConfigData { upgrade = rules }), (_, _) => { });
        ZoUpdateCheck.Instance.SetUpdatedVersion(version);
        ZoNewVersionRewardDialog.Show(() => { });
    }

    [Screen("rate")]
    private static void Rate(GameRun run) => RateUsPopup.Show(1);
}
