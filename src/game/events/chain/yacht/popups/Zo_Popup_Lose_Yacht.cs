namespace LadleLane.Game;

/// <summary>The popup after a lost yacht level: the chain falls back to the start of its stage.</summary>
[Template(Address)]
public sealed class Zo_Popup_Lose_Yacht : ChainLosePopup
{
    private const string Address = YachtTemplates.Fight + "lose_yacht.prefab";

    [ZoUIObject("Bg/ActPro")] private Zo_Popup_YachtProgress m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    protected override int LevelToPlay => YachtDataManager.Instance.GetCurrentUserLevel();

    /// <summary>The loss is counted here, once, and not at every redraw.</summary>
    public static Task<Zo_Popup_Lose_Yacht?> Show(int worldId, int dazizedId, CF2_1 config) =>
        Open<Zo_Popup_Lose_Yacht>(Address, worldId, dazizedId, config, LevelKind.Yacht, () =>
        {
            SGameLevelStats.Instance.Delete(StatId.YachtInLevel);
            YachtDataManager.Instance.ResetPhaseLevel();
        }, countsLoss: true);

    protected override void OnLossShown()
    {
        base.OnLossShown();
        if (m_LevelCfg is not null && m_ItemProp is not null && TakeLoseTip())
            Zo_Guide_LoseTipItem.OnCheck(m_LevelCfg, m_ItemProp);
    }
}
