namespace LadleLane.Game;

/// <summary>Whether a booster's slot is hidden, waits for its picture, or shows.</summary>
public enum Zo_FightTopItemBuf_Status
{
    Init,
    WaitShowAni,
    Show,
}
