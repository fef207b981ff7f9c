namespace LadleLane.Game;

/// <summary>The season's rules, shown once by the season map and again from its rules button.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class SeasonActivityActivityTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_Season/map/Prefab/Tips.prefab";

    protected override bool ClosesQuietly => true;

    public static void ShowTips(Action? dismissAction) => Open<SeasonActivityActivityTips>(Address, dismissAction);
}
