namespace LadleLane.Game;

/// <summary>The popup after a lost level of the endless challenge, which costs nothing of the event. A retry plays the same draw.</summary>
[Template(Address)]
public sealed class Zo_Popup_Lose_EndlessChallenge : RetryLosePopup
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/Fight/Prefab/popup_lose_EndlessChallenge.prefab";

    public static Task<Zo_Popup_Lose_EndlessChallenge?> Show(int worldId, int dazizedId, CF2_1 config) =>
        Open<Zo_Popup_Lose_EndlessChallenge>(Address, worldId, dazizedId, config, LevelKind.Endless);

    /// <summary>The next popup draws the level's lengths and limits afresh.</summary>
    public override void OnBtn_Close()
    {
        Zo_FightManager_EndlessChallenge.Instance.ResetLevelConfig();
        base.OnBtn_Close();
    }
}
