namespace LadleLane.Game;

/// <summary>Test data for running the account flow without native services.</summary>
public partial class ZoRemoteStorageSDKTestData : ZoSingleton<ZoRemoteStorageSDKTestData>
{
    public string m_SDK_USER_ID = "YLCK_EAR_596025";

    /// <summary>The bound social id; empty while there is none.</summary>
    public string m_Facebook_USER_ID = "";

    /// <summary>The social id that binding gives; when it is empty, binding fails.</summary>
    public string m_Facebook_Bind_USER_ID = "XHBJ_MCS_YLATJGAC_710624";

    /// <summary>A device at level 1 with 100 diamonds and coins: the cloud values of "a0" and "d0", and nothing else.</summary>
    public string GetLocalTestData(string key) =>
        ValueOf(key, GUserData.Test_GetLocalGUserData_1, GUserMapData.Test_GetLocalGMapData_1);

    /// <summary>A server save at level 12 with 1000 diamonds and coins, which the account flow lets the player choose.</summary>
    public string GetRemoteTestData(string key) =>
        ValueOf(key, GUserData.Test_GetRemoteGUserData_1, GUserMapData.Test_GetRemoteGMapData_1);

    private static string ValueOf(string key, Func<GUserData> user, Func<GUserMapData> map)
    {
        var image = key == ZoRemoteStorage.KEY_GUserData ? user().GetDataBase().GetBytes()
            : key == ZoRemoteStorage.KEY_GUserMapData ? map().GetDataBase().GetBytes()
            : null;
        return image is null ? "" : ZoRemoteStorage.GetZipString(image) ?? "";
    }
}
