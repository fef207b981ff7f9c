namespace LadleLane.Game;

/// <summary>The popup after a won dining-car level: the chain moves on by one. The fifth win is paid on the map.</summary>
[Template(Address, Awaits = [EventPanelState])]
public sealed class Zo_Popup_Win_DiningCar : ChainWinPopup
{
    private const string Address = DiningCarTemplates.Fight + "win_DiningCar.prefab";

    [ZoUIObject("Bg/ele/ActPro/ActPro")] private Zo_Popup_Progress_DiningCar m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    protected override int LevelToPlay => Zo_DiningCarFightManager.Instance.GetUserLevel();

    public static Task<Zo_Popup_Win_DiningCar?> Show(Zo_FightConfig fightCfg, Zo_FightDataManager fightData) =>
        Open<Zo_Popup_Win_DiningCar>(Address, fightCfg, fightData);

    protected override void MoveOn() => DiningCarDataManager.Instance.IncreaseCurrentUserLevel();
}
