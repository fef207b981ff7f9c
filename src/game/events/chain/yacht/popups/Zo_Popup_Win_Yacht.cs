namespace LadleLane.Game;

/// <summary>The popup after a won yacht level: the chain moves on by one. A yacht level pays no coins, stars or keys.</summary>
[Template(Address, Awaits = [EventPanelState])]
public sealed class Zo_Popup_Win_Yacht : ChainWinPopup
{
    private const string Address = YachtTemplates.Fight + "win_yacht.prefab";

    [ZoUIObject("Bg/ele/ActPro")] private Zo_Popup_YachtProgress m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    protected override int LevelToPlay => YachtDataManager.Instance.GetCurrentUserLevel();

    public static Task<Zo_Popup_Win_Yacht?> Show(Zo_FightConfig fightCfg, Zo_FightDataManager fightData) =>
        Open<Zo_Popup_Win_Yacht>(Address, fightCfg, fightData);

    protected override void MoveOn()
    {
        SGameLevelStats.Instance.Delete(StatId.YachtInLevel);
        YachtDataManager.Instance.IncreaseCurrentUserLevel(1);
    }
}
