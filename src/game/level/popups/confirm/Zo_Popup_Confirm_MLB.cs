namespace LadleLane.Game;

/// <summary>Says that the level would earn no point in the mini leaderboard.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_MLB : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_MiniLeaderBoard/fight/Prefab/popup_warn_MLB.prefab";

    protected override bool ShowsDiamonds => true;
}
