namespace LadleLane.Game;

/// <summary>Test data for running the account flow without native services.</summary>
public partial class ZoRemoteStorageSDKTestData : ZoSingleton<ZoRemoteStorageSDKTestData>
{
    public string m_SDK_USER_ID = "YLCK_EAR_596025";

    /// <summary>The bound social id; empty while there is none.</summary>
    public string m_Facebook_USER_ID = "";

    /// <summary>The social id that binding gives; when it is empty, binding fails.</summary>
    public string m_Facebook_Bind_USER_ID = "XHBJ_MCS_YLATJGAC_710624";
}
