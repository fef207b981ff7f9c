namespace LadleLane.Game;

// How often the row's popup may show, and the templates it shows with.
public sealed partial class PopupDataConfig
{
    public const string KeyDailyDisplayTimestampPrefix = "KeyDailyDisplayTimestampPrefix";
    public const string KeyDailyDisplayCountPrefix = "KeyDailyDisplayCountPrefix";

    private const string ButtonFolder = "Assets/Dazized/UI_Float/Prefab/items/";

    private int _sessionDisplayCount;

    private bool IsSeason => resourceName.Contains(ScheduleName.SeasonPrefix);
    private bool IsSeasonOffer => IsSeason && resourceName.Contains(ScheduleName.DoublePackSuffix);
    private string SeasonFolder => PrefabFolder("Season") + resourceName.Replace(ScheduleName.DoublePackSuffix, "");

    public bool IsSessionDisplayCountAvailable() => displayCountPerSession == 0 || _sessionDisplayCount < displayCountPerSession;

    /// <summary>Whether the popup may show again today. A count at its limit starts anew on a later day.</summary>
    public bool IsDailyDisplayCountAvailable()
    {
        if (displayCountPerDay == 0 || Store.ReadInt(KeyDailyDisplayCountPrefix + id) < displayCountPerDay)
            return true;
        if (GameCalendar.ToDate(Store.ReadLong(KeyDailyDisplayTimestampPrefix + id)).Date >= Now.Date)
            return false;

        Store.WriteInt(KeyDailyDisplayCountPrefix + id, 0);
        return true;
    }

    /// <summary>Counts one show of the popup.</summary>
    public void UpdateDailyDisplayTimestamp()
    {
        if (displayCountPerSession != 0)
            _sessionDisplayCount++;
        if (displayCountPerDay == 0)
            return;

        Store.WriteLong(KeyDailyDisplayTimestampPrefix + id, GameCalendar.ToTimestamp(Now.Date));
        Store.WriteInt(KeyDailyDisplayCountPrefix + id, Store.ReadInt(KeyDailyDisplayCountPrefix + id) + 1);
    }

    public string GetPopupResourcePath() => resourceName switch
    {
        ScheduleName.GoldenTicket or ScheduleName.GoldenTicketPhasePack =>
            $"{PrefabFolder(ScheduleName.GoldenTicket)}{GoldenTicketManager.Instance.CurrentActivityId}/{resourceName}",
        ScheduleName.EndlessChallenge or ScheduleName.CookingCompetition => PrefabFolder(resourceName) + "MainPopup",
        _ when IsSeasonOffer => $"{SeasonFolder}/DoublePackPopup",
        _ when IsSeason => $"{SeasonFolder}/MainPopup",
        _ => PrefabFolder(resourceName) + resourceName,
    };

    /// <summary>The template of the side button; empty when no permanent pack is on offer for that row.</summary>
    public string GetFloatResourcePath()
    {
        if (resourceName != ScheduleName.PermanentPack)
            return IsSeasonOffer ? $"{SeasonFolder}/DoublePackFloatItem" : ButtonFolder + resourceName;

        var name = PermanentPackDataManager.Instance.GetFloateResourceName();
        return name.Length > 0 ? ButtonFolder + name : "";
    }

    private static string PrefabFolder(string activity) => $"Assets/Dazized/Act_{activity}/map/Prefab/";
}
