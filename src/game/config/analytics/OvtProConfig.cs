namespace LadleLane.Game;

/// <summary>The analytics name of a resource kind, source or use.</summary>
public sealed class OvtProConfig : TableRow<OvtProConfig>
{
    public int id;
    public int enumValue;
    public string param = "";

    public sealed class Helper : TableHelper<Helper, OvtProConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class OvtProConfig_Asset : TableAsset<OvtProConfig>;
