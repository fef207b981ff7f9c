namespace LadleLane.Game;

/// <summary>A booster shown in the level's booster bar.</summary>
public sealed class Zo_FightItemBuf
{
    public int m_ItemId;
}
