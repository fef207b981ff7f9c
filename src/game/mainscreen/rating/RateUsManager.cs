namespace LadleLane.Game;

/// <summary>Decides when to ask for a store rating: after a win, once in each of a few early kitchens.</summary>
public sealed class RateUsManager : SingleTon<RateUsManager>
{
    private const string KeyUserRating = "KeyUserRating";
    private const string KeyPopPrefix = "KeyPopPrefix";

    /// <summary>The level that must be beaten before its kitchen asks.</summary>
    public static IReadOnlyList<MapPosition> GateLevels { get; } = [new(1, 1, 14), new(1, 3, 11), new(1, 4, 11)];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public bool NeedShowRating()
    {
        var map = MapDataManager.Instance;
        var kitchen = map.GetLatestDazized();
        return ZoBaseSDKManager.Instance.ShowRating()
            && !Store.ReadBool(KeyUserRating)
            && !Store.ReadBool(KeyPopPrefix + kitchen)
            && GateLevels.Any(gate => gate.Kitchen == kitchen && map.GetLevelStarNum(gate.World, gate.Kitchen, gate.Level) > 0)
            && map.CurrentUserFightResultData is { success: true, levelConfig.level: not 1 };
    }

    public void ShowRatiing()
    {
        if (NeedShowRating())
        {
            RateUsPopup.Show(MapDataManager.Instance.GetLatestDazized());
        }
    }

    public void SetRateDialogDisplayed(int dazizedId) => Store.WriteBool(KeyPopPrefix + dazizedId, true);

    public void SetRated() => Store.WriteBool(KeyUserRating, true);
}
