namespace LadleLane.Game;

public sealed partial class SMainStart
{
    /// <summary>Thanks a player of the previous edition, whose progress cannot be carried over, and removes its data.</summary>
    internal static void CheckOldVersionData()
    {
        const int Title = 9100127, Message = 9100128, Confirm = 9100129;
        if (!Host.Files.FolderExists(ZoGameUserData.gameOldVersionPersistentDataPath))
            return;

        GlobalEventInterrupter.StarInterruptEvent();
        var (diamonds, removeInterstitial) = ReadOldPlayerReward(Path.Combine(ZoGameUserData.gameOldVersionPersistentDataPath, "ud.ndb"));
        GlobalEventInterrupter.StopInterruptEvent();
        if (diamonds == 0)
        {
            ZoGameUserData.ClearAllOldVersionDataFile();
            return;
        }

        // The folder stays until the reward is taken, so that leaving at the message does not lose it.
        MessageTips.ShowMessage(Title, Message, Confirm, 0, _ =>
        {
            ZoGameUserData.ClearAllOldVersionDataFile();
            if (removeInterstitial)
                GUserData.Instance.RemoveInterstitial();
            CommonRewardDialog.ShowDiamondReward(diamonds, false, null, "");
        });
    }

    internal static (int Diamonds, bool RemoveInterstitial) ReadOldPlayerReward(string storeFile)
    {
        const string KitchenKey = "k.119010", LevelKey = "k.119011", PaidKey = "StatisticsPrefix_1_all_all_iap_pay";
        const int FirstKitchen = 10001, LastOpeningLevel = 2000020;
        if (!Host.Files.Exists(storeFile))
            return (0, false);

        using var store = new ZoKVDataBase(storeFile);
        if (!store.HasKey(KitchenKey) || store.ReadInt(KitchenKey) <= FirstKitchen && store.ReadInt(LevelKey) <= LastOpeningLevel)
            return (0, false);
        return store.ReadBool(PaidKey) ? (250, true) : (50, false);
    }
}
