using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps for the popups around a level.</summary>
internal static class LevelPopupSteps
{
    /// <summary>Opens the popup of a map level without looking for its marker; "pink" asks for its pink replay.</summary>
    [Step("offer")]
    public static void Offer(GameRun run, string level, string kind = "main")
    {
        var row = LevelRow.Parse(level);
        var place = run.Await(MapDataManager.Instance.GetMapWorldInfo(row.World))?.GetLevelCfg(row.Kitchen, row.Level)
            ?? throw new PlayFailure($"the map has no level {level}");
        run.Await(Zo_Popup_Level.Show(place, new Zo_FightLevelParams { type = kind == "pink" ? LevelKind.Pink : LevelKind.Main }));
    }

    [Step("expect-item")]
    private static void ExpectItem(GameRun run, int item, int count) =>
        run.WaitUntil(() => GUserData.Instance.GetItemCount(item) == count, $"{count} of item {item}");
}
