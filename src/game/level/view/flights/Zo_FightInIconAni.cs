namespace LadleLane.Game;

/// <summary>The straight flight of a banner icon into the top bar, slow at both ends.</summary>
public sealed class Zo_FightInIconAni : LevelFlight
{
    public void SetTarget(Node target, float speed)
    {
        Aim(target, speed);
        m_ControlPos1 = m_StartPos;
        m_ControlPos2 = m_TargetPos;
    }

    public void SeCompletedTrigger(Action? trigger) => m_OnCompletedCallback = trigger;
}
