namespace LadleLane.Game;

// Erasing every local store and file, before a restore or when the player erases the data.
public sealed partial class ZoRemoteStorage
{
    /// <summary>Empties and closes the stores and empties the data folder; false when the folder could not be listed.</summary>
    public static async Task<bool> ClearAllData()
    {
        await ZoTask.Delay(100);
        var cleared = await ClearAllDataSync(false);
        await ZoTask.Delay(1000);
        ZoDebug.Log("游戏内本地所有数据清除...");
        return cleared;
    }

    public static async Task<bool> ClearAllDataSync(bool delRemote)
    {
        Guarded(() => { GUserData.Instance.Clear(); GUserData.Instance.SaveAndClose(); });
        Guarded(() => { GUserFightData.Instance.Clear(); GUserFightData.Instance.SaveAndClose(); });
        Guarded(() => { GUserGuideData.Instance.Clear(); GUserGuideData.Instance.SaveAndClose(); });
        Guarded(() => { SGameLevelStats.Instance.ClearDataBase(); SGameLevelStats.Instance.SaveAndClose(); });
        Guarded(() => { GUserFlagSata.Instance.Clear(); GUserFlagSata.Instance.SaveAndClose(); });
        Guarded(() => { GUserMapData.Instance.Clear(); GUserMapData.Instance.SaveAndClose(); });
        Guarded(() => { DailyTaskDataManager.Instance.GetDataBase().Clear(); DailyTaskDataManager.Instance.SaveAndClose(); });
        var cleared = await DeleteDataFolder(pause: true);
        await ZoTask.Delay(2000);
        ZoDebug.Log("游戏内本地所有数据清除...");
        return cleared;
    }

    /// <summary>The files and folders of the data folder alone, without the stores and the pauses.</summary>
    public static void ClearAllDataFile() => DeleteDataFolder(pause: false).Forget();

    /// <summary>
    /// Every store is closed, and its memory copies dropped, before each deletion: the leaderboard and decoration files as well,
    /// and any store that was reopened during a pause. A store left open would keep its old data and write to a deleted file.
    /// </summary>
    private static async Task<bool> DeleteDataFolder(bool pause)
    {
        var folder = ZoGameUserData.gamePersistentDataPath;
        string[] files, folders;
        try
        {
            if (!Host.Files.FolderExists(folder))
                return true;
            (files, folders) = (Host.Files.ListFiles(folder), Host.Files.ListFolders(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ZoDebug.LogError($"The data folder could not be listed: {error.Message}");
            return false;
        }

        foreach (var (path, delete) in files.Select(file => (file, (Action<string>)Host.Files.Delete))
            .Concat(folders.Select(sub => (sub, (Action<string>)Host.Files.DeleteFolder))))
        {
            ZoGameUserData.CloseStores();
            if (Guarded(() => delete(path)) && pause)
                await ZoTask.Delay(1);
        }

        return true;
    }

    private static bool Guarded(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            ZoDebug.LogWarning(error.Message);
            return false;
        }
    }
}
