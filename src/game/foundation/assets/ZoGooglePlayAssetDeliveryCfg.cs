namespace LadleLane.Game;

/// <summary>The records of the downloadable-pack file. On a desktop every pack ships with the game.</summary>
public static class ZoGooglePlayAssetDeliveryCfg
{
    public const string CfgFileName = "ZoGooglePADCfg.json";

    /// <summary>The list of remote packs.</summary>
    public class ZoGoogleRemoteAssetPackDataCfg
    {
        public List<ZoGoogleRemoteAssetPackData> assetList = [];
    }

    /// <summary>A remote pack and its files.</summary>
    public class ZoGoogleRemoteAssetPackData
    {
        public string PackName = "";
        public List<string> AssetFiles = [];
    }

    /// <summary>A pack as it lies on the device.</summary>
    public class ZoGooglePlayAssetPackCfg : ZoGoogleRemoteAssetPackData
    {
        public string AssetPath = "";
        public bool Loaded;
    }
}
