namespace LadleLane.Game;

/// <summary>One day of the novice-chef award.</summary>
public sealed class NoviceChefAwardConfig : PropsRow<NoviceChefAwardConfig>
{
    public int dayIndex;
    public int diamond;
    public int bill;
    public int suit;

    public sealed class Helper : TableHelper<Helper, NoviceChefAwardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class NoviceChefAwardConfig_Asset : TableAsset<NoviceChefAwardConfig>;
