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

    protected override void OnLossShown()
    {
        base.OnLossShown();
        Ladder.PlayAniDecrease(m_Level, LevelToPlay, loop: false);
    }
}
