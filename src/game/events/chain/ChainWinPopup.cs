namespace LadleLane.Game;

/// <summary>The popup after a won level of a chain: the chain moves on by one, and the ladder climbs once the buttons are up.</summary>
public abstract class ChainWinPopup : WinPopupBase
{
    [ZoUIObject("")] private Zo_PopSprites m_PopSprites = null!;
    private int m_CurrentLv, m_NextLv;

    protected abstract ProgressLadder Ladder { get; }

    protected abstract int LevelToPlay { get; }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        Ladder.Init(m_PopSprites);
    }

    protected abstract void MoveOn();

    protected override void OnSaveWin()
    {
        m_CurrentLv = LevelToPlay;
        MoveOn();
        m_NextLv = LevelToPlay;
    }

    protected override void OnUpdateUI() => Ladder.OnUpdateUI(m_CurrentLv, Zo_Popup_ActProgressEnum.Win);

    protected override void OnButtonsShown() => Ladder.PlayAniIncrease(m_CurrentLv, m_NextLv);
}
