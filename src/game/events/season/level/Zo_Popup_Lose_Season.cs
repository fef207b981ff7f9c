namespace LadleLane.Game;

/// <summary>The popup after a lost season level: Retry plays the same row again, and nothing of the season is lost.</summary>
[Template(Address, Awaits = [RevealState])]
public sealed class Zo_Popup_Lose_Season : RetryLosePopup
{
    private const string Address = "Assets/Dazized/Act_Season/Fight/Prefab/1/popup_lose_season.prefab";

    public static Task<Zo_Popup_Lose_Season?> Show(int worldId, int dazizedId, CF2_1 config) =>
        Open<Zo_Popup_Lose_Season>(Address, worldId, dazizedId, config, LevelKind.Season);
}
