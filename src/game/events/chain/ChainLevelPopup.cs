namespace LadleLane.Game;

/// <summary>The popup before a chain's level, with the chain's ladder at the level to play.</summary>
public abstract class ChainLevelPopup : EventLevelPopup
{
    protected abstract ProgressLadder Ladder { get; }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        Ladder.Init(m_PopSprites);
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        Ladder.OnUpdateUI(m_Level, Zo_Popup_ActProgressEnum.Level);
    }
}
