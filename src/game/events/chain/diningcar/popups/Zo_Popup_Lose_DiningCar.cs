namespace LadleLane.Game;

/// <summary>The popup after a lost dining-car level: the chain starts again at its first level.</summary>
[Template(Address)]
public sealed class Zo_Popup_Lose_DiningCar : ChainLosePopup
{
    private const string Address = DiningCarTemplates.Fight + "Lose_DiningCar.prefab";

    [ZoUIObject("Bg/ActPro")] private Zo_Popup_Progress_DiningCar m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    protected override int LevelToPlay => Zo_DiningCarFightManager.Instance.GetUserLevel();

    public static Task<Zo_Popup_Lose_DiningCar?> Show(int worldId, int dazizedId, CF2_1 config) =>
        Open<Zo_Popup_Lose_DiningCar>(
            Address, worldId, dazizedId, config, LevelKind.DiningCar, DiningCarDataManager.Instance.ResetUserLevel, countsLoss: false);
}
