namespace LadleLane.Game;

// The save choice: keep the device's save, or take the server's and rebuild every local store from it.
public sealed partial class ZoRemoteStorage
{
    /// <summary>The carried store images, in the order of their restore.</summary>
    private static string[] RestoredKeys => [KEY_GUserData, KEY_GUserLevelData, KEY_SGameLevelStats, KEY_GUserGuideData, KEY_GUserMapData];

    public void OnUseLocal(Action<bool>? complete)
    {
        ZoDebug.Log("使用本地记录覆盖远程存档");
        Bridge.SetStorageLocal((success, message) =>
        {
            OnSetStorageComplete(success, message);
            ReportLater(complete, success);
        });
    }

    /// <summary>
    /// The server's values are decoded before anything changes: one that is damaged fails the choice and leaves the device
    /// as it was. A value that was never written gives an empty store.
    /// </summary>
    public void OnUseRemote(Action<bool>? complete)
    {
        ZoDebug.Log("使用远程记录覆盖本地存档");
        var images = RestoredKeys.Select(key => GetZipBytes(Bridge.GetRemoteData(key))).ToArray();
        if (images.Any(image => image is null))
        {
            OnSetStorageComplete(false, "the server's save is damaged");
            ReportLater(complete, false);
            return;
        }

        Bridge.SetStorageRemote(async (success, message) =>
        {
            if (success && !await ClearAllData())
                (success, message) = (false, "the data folder could not be emptied");
            if (success)
                ReadAllDataFromStorage(images!);
            OnSetStorageComplete(success, message);
            ReportLater(complete, success);
        });
    }

    /// <summary>Rewrites each carried store from its image and reopens it. The stores that are not carried start empty.</summary>
    public void ReadAllDataFromStorage(byte[][] images)
    {
        ZoDebug.Log("从SDK读取数据...");
        (string Log, Action<byte[]> Write, Action Reopen)[] stores =
        [
            ("从SDK读取数据...用户数据", GUserData.WriteFileFromMemory, GUserData.Instance.ClearTempThewCostValue),
            ("从SDK读取数据...用户战斗数据", GUserFightData.WriteFileFromMemory, () => GUserFightData.Instance.GetDataBase()),
            ("从SDK读取数据...统计", SGameLevelStats.WriteFileFromMemory, () => SGameLevelStats.Instance.GetDataBase()),
            ("从SDK读取数据...新手引导", GUserGuideData.WriteFileFromMemory, () => GUserGuideData.Instance.GetDataBase()),
            ("从SDK读取数据...地图关卡数据", GUserMapData.WriteFileFromMemory, () => GUserMapData.Instance.GetDataBase()),
        ];
        foreach (var ((log, write, reopen), image) in stores.Zip(images))
        {
            ZoDebug.Log(log);
            if (image.Length > 0)
                write(image);
            reopen();
        }

        ZoDebug.Log("从SDK读取数据...每日任务数据");
        DailyTaskDataManager.Instance.GetDataBase();
        ZoDebug.Log("从SDK读取数据，完成");
    }

    /// <summary>Restores the main store alone from the native storage's value, once the storage is ready.</summary>
    public void GetUserData()
    {
        if (!m_RemoteStorageInited)
            return;

        ZoDebug.LogWarning("ZoRemoteStorage.GetUserData");
        if (GetZipBytes(Bridge.GetData(KEY_GUserData)) is { Length: > 0 } image)
            GUserData.WriteFileFromMemory(image);
    }

    private static void ReportLater(Action<bool>? complete, bool success) =>
        ZoCoroutineInstance.Instance.Delay(ChoiceReportDelay, () => complete?.Invoke(success));
}
