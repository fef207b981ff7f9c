namespace LadleLane.Game;

/// <summary>Names the running level on the pause and quit popups.</summary>
internal static class LevelLabel
{
    /// <summary>The title of a main-line level, with its number and star; of a pink level; of an event's level, with its number.</summary>
    internal const int LevelAndStar = 9301001;
    internal const int BonusLevelAndStar = 9301029;
    internal const int EventLevel = 9301022;

    public static void Write(ZoUILangText label, LevelType type, CF2_1? row, MapLevelConfig? place)
    {
        if (type == LevelKind.Yacht)
            label.SetTextId(EventLevel, YachtDataManager.Instance.GetCurrentUserLevel());
        if (type == LevelKind.DiningCar)
            label.SetTextId(EventLevel, Zo_DiningCarFightManager.Instance.GetUserLevel());
        if (type == LevelKind.Season)
            label.SetTextId(Zo_SeasonFightManager.LevelTextId, Zo_SeasonFightManager.Instance.GetUserLevel());
        if (type == LevelKind.Endless)
            label.SetTextId(EventLevel, Zo_FightManager_EndlessChallenge.Instance.GetUserLevel());
        if (type is LevelKind.Main or LevelKind.Pink && row != null && place != null)
            label.SetTextId(LevelAndStar, place.level, row.s);
    }
}
