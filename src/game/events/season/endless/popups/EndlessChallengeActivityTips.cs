namespace LadleLane.Game;

/// <summary>The rules of the endless challenge, shown on the first visit of its map and from its rules button.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class EndlessChallengeActivityTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/map/Prefab/Tips.prefab";

    protected override bool ClosesQuietly => true;

    /// <param name="dismissAction">Runs once the dialog has closed.</param>
    public static void ShowTips(Action? dismissAction) => Open<EndlessChallengeActivityTips>(Address, dismissAction);
}
