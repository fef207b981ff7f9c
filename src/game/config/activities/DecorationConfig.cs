namespace LadleLane.Game;

/// <summary>A clean-up or repair job in a season's room.</summary>
public sealed partial class DecorationConfig : TableRow<DecorationConfig>
{
    public int id;
    public int decorateTypeID;
    public string decorateType = "";
    public string activityName = "";
    public int costStar;
    public int priority;
    public string ref_role = "";

    public sealed class Helper : TableHelper<Helper, DecorationConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class DecorationConfig_Asset : TableAsset<DecorationConfig>;
