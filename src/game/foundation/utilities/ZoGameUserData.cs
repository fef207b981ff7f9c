namespace LadleLane.Game;

/// <summary>Where the player's files lie, and how they are erased.</summary>
public static class ZoGameUserData
{
    private static readonly List<Action> _storeClosers = [];

    static ZoGameUserData() => Loop.Resetting += () =>
    {
        CloseStores();
        _storeClosers.Clear();
    };

    public static string gamePersistentDataPath => Path.Combine(App.DataPath, "__TobrelDataV2__");
    public static string gameOldVersionPersistentDataPath => Path.Combine(App.DataPath, "__TobrelData__");
    public static string authenticationPersistentDataPath => App.DataPath;

    /// <summary>A store tells here how it closes and drops its memory copies. One left open would write to a deleted file.</summary>
    public static void CloseBeforeClear(Action close)
    {
        if (!_storeClosers.Contains(close))
        {
            _storeClosers.Add(close);
        }
    }

    /// <summary>Erases the data folder. The stores reopen, empty, on their next use.</summary>
    public static void ClearCurrentDataFile()
    {
        CloseStores();
        Erase(gamePersistentDataPath);
        ZoDebug.Log("游戏内本地所有数据清除...");
    }

    public static void ClearAllOldVersionDataFile()
    {
        Erase(gameOldVersionPersistentDataPath);
        ZoDebug.Log("游戏内本地所有旧版本数据清除...");
    }

    /// <summary>Closes every store that has told how; each reopens on its next use.</summary>
    public static void CloseStores() => Array.ForEach([.. _storeClosers], close => close());

    private static void Erase(string folder)
    {
        if (!Host.Files.FolderExists(folder))
        {
            return;
        }

        foreach (var file in Host.Files.ListFiles(folder))
        {
            TryDelete(Host.Files.Delete, file);
        }

        TryDelete(Host.Files.DeleteFolder, folder);
    }

    private static void TryDelete(Action<string> delete, string path)
    {
        try
        {
            delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ZoDebug.Log($"Left in place: {path} ({error.Message})");
        }
    }
}
