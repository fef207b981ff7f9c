namespace LadleLane.Game;

/// <summary>A milestone of the novice award.</summary>
public sealed partial class NoviceAwardConfig : PropsRow<NoviceAwardConfig>
{
    public string lv = "";
    public string globalLv = "";
    public int coin;
    public int diamond;

    public sealed class Helper : TableHelper<Helper, NoviceAwardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class NoviceAwardConfig_Asset : TableAsset<NoviceAwardConfig>;
