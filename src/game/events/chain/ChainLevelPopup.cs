namespace LadleLane.Game;

/// <summary>The popup before a chain's level: an event's pre-level popup with the ladder of the current stage.</summary>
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
