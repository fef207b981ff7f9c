namespace LadleLane.Game;

/// <summary>A reward of a win-streak event.</summary>
public sealed partial class WinStreakConfig : PropsRow<WinStreakConfig>
{
    public int phase;
    public int level;
    public int goldenTicketScore;
    public int diamond;
    public int coin;
    public int ActivityType;
    public string description = "";

    public Enum_WinStreakConfig_ActivityType ActivityType_enum => (Enum_WinStreakConfig_ActivityType)ActivityType;

    public sealed class Helper : TableHelper<Helper, WinStreakConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class WinStreakConfig_Asset : TableAsset<WinStreakConfig>;
