namespace LadleLane.Game;

/// <summary>The popup after a lost level of a chain. It has no retry; its ladder falls to where the player goes on.</summary>
public abstract class ChainLosePopup : LosePopup
{
    protected abstract ProgressLadder Ladder { get; }

    protected abstract int LevelToPlay { get; }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        Ladder.Init(m_PopSprites);
    }

    public override void OnShow()
    {
        base.OnShow();
        if (IsFirstShow)
            Ladder.OnUpdateUI(m_Level, Zo_Popup_ActProgressEnum.Lose);
    }

    /// <summary>Takes the chain back first, so that the loss costs the same whether the popup can open or not.</summary>
    /// <param name="fallBack">Moves the chain back to where the player goes on.</param>
    /// <param name="countsLoss">Whether the loss counts towards the tips on repeated losses of the level.</param>
    protected static async Task<T?> Open<T>(
        string address, int worldId, int dazizedId, CF2_1 config, LevelType kind, Action fallBack, bool countsLoss)
        where T : ChainLosePopup, new()
    {
        Loop.Guard(fallBack);
        var popup = await Open<T>(address, worldId, dazizedId, config, kind);
        if (popup is not null && countsLoss)
            Zo_FightManager.AddLevelLoseCount(worldId, dazizedId, config.lv, config.s);
        return popup;
    }

    protected override void OnLossShown()
    {
        base.OnLossShown();
        Ladder.PlayAniDecrease(m_Level, LevelToPlay, loop: false);
    }
}
