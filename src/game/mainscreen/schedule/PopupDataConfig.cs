namespace LadleLane.Game;

/// <summary>The schedule row of one event, offer or side button: when it is open, how it renews and where it shows.</summary>
public sealed partial class PopupDataConfig : TableRow<PopupDataConfig>
{
    /// <summary>Ends every stored key of the row, so it is never reused.</summary>
    public int id;
    public string ref_product_id = "";
    public int PopupType;
    public string remotePackName = "";

    /// <summary>Hours; 0 takes the length from the dates.</summary>
    public int count_down;

    /// <summary>Order among the automatic popups; 0 gives neither popup nor button.</summary>
    public int priority;
    public int DisplayRefreshType;
    public int AvailableChannel;

    /// <summary>Starts a countdown at the period's boundary instead of the moment it is asked for.</summary>
    public bool autoTime;
    public string resourceName = "";
    public string availableDate = "";
    public string expireDate = "";

    /// <summary>A stretch of every year, "MMdd-MMdd", without its end day.</summary>
    public string availableScope = "";

    /// <summary>The level gate, "world-kitchen-level-stars".</summary>
    public string availableLevel = "";
    public string availableCountFromLevel = "";
    public bool needAutoPopup;

    /// <summary>0 is no limit; -1 leaves only the shows that the scheduler exempts from this limit.</summary>
    public int displayCountPerSession;
    public int displayCountPerDay;
    public int FloatPriority;
    public int FloatPosition;
    public bool displayOnLevelPage;
    public int displayDuration;
    public int ps, pt, ps1, ps2, ps3, ps4;

    /// <summary>Order among the tags and give-up confirmations of a level.</summary>
    public int pw;

    /// <summary>The template of the tag beside the level popups.</summary>
    public string pn = "";
    public string pn1 = "";

    /// <summary>The template of the give-up confirmation.</summary>
    public string pn11 = "";

    /// <summary>The weekdays on which the row is open.</summary>
    public string adt = "";

    /// <summary>Win-streak reward levels, "level-wins" joined by ",".</summary>
    public string alp = "";

    public Enum_PopupDataConfig_PopupType PopupType_enum => (Enum_PopupDataConfig_PopupType)PopupType;
    public Enum_PopupDataConfig_DisplayRefreshType DisplayRefreshType_enum => (Enum_PopupDataConfig_DisplayRefreshType)DisplayRefreshType;
    public Enum_PopupDataConfig_AvailableChannel AvailableChannel_enum => (Enum_PopupDataConfig_AvailableChannel)AvailableChannel;
    public Enum_PopupDataConfig_FloatPosition FloatPosition_enum => (Enum_PopupDataConfig_FloatPosition)FloatPosition;

    public bool ShowPopup_level => ps1 == 1;
    public bool ShowDialogWin => ps2 == 1;
    public bool ShowDialogLose => ps3 == 1;
    public bool ShowCondition => ps4 == 1;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>Now in whole seconds, like the stored times it is compared with.</summary>
    private static DateTime Now => GameCalendar.ToDate(GameCalendar.Timestamp);

    /// <summary>The first row with this resource name.</summary>
    /// <summary>Asked every second by the countdowns on the map: a plain loop, which makes no predicate.</summary>
    public static PopupDataConfig? Find(string resourceName)
    {
        foreach (var row in ConfigTable.Rows<PopupDataConfig>())
        {
            if (row.resourceName == resourceName)
                return row;
        }

        return null;
    }

    public bool CheckAvailableCountFromLevel(int count) =>
        availableCountFromLevel.Length == 0 || NumberList.Parse(availableCountFromLevel).Contains(count);

    /// <summary>The win counts of each reward level.</summary>
    public Dictionary<int, List<int>> GetWinStreakRewardLevel()
    {
        Dictionary<int, List<int>> levels = [];
        foreach (var entry in alp.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (NumberList.Parse(entry, '-') is not [var level, var wins, ..])
            {
                Log.Error("关卡配置错误!");
                break;
            }

            levels.TryAdd(level, []);
            levels[level].Add(wins);
        }

        return levels;
    }

    /// <summary>The highest reward level that a number of wins has reached; 0 for none.</summary>
    public int GetWinStreakRewardLevel(int wincount)
    {
        var levels = GetWinStreakRewardLevel();
        return Enumerable.Range(1, levels.Count).LastOrDefault(level => levels.GetValueOrDefault(level)?.Min() <= wincount);
    }

    public sealed class Helper : TableHelper<Helper, PopupDataConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class PopupDataConfig_Asset : TableAsset<PopupDataConfig>;
