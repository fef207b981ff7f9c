using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The sign-in, save-choice and erase-data dialogs, over the title screen of a mid-game save.</summary>
[Gallery("cloud", SetUp = "save 1-2-10 diamonds 36; standin bindFacebookAccount accept; title")]
internal static class CloudScreens
{
    [Screen("connect")]
    private static void Connect(GameRun run) => UIPopup_Connect.Show(null).Forget();

    [Screen("save-choice", KeepOpen = true)]
    private static void SaveChoice(GameRun run) =>
        UIPopup_AccountSync.Show(ZoRemoteStorage.Instance.GetLocalData(), ServerSave(), null).Forget();

    [Screen("save-confirm")]
    private static void SaveConfirm(GameRun run) => run.Tap("card2/btn");

    /// <summary>The title screen once signed in: the connect button gives way to the like button, and the user id shows.</summary>
    [Screen("signed-in", After = 4)]
    private static void SignedIn(GameRun run)
    {
        run.Tap("btn_connect/btn_connect");
        run.Tap("popup_connect/Bg/content/btn_fb");
    }

    [Screen("erase")]
    private static void Erase(GameRun run) => UIPopup_EraseData.Show(null).Forget();

    /// <summary>A save further on than the device's, as the server would hold it.</summary>
    private static ZoRemoteStorage.AccountData ServerSave() => new()
    {
        worldNameId = MapDataManager.Instance.GetWorldNameId(1),
        worldId = 1,
        dazizedId = 3,
        levelId = 8,
        globalLevel = 68,
        starNum = 2,
        dimaond = 1250,
        coin = 8400,
    };
}
