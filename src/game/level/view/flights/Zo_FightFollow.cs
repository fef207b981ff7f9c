namespace LadleLane.Game;

/// <summary>Keeps its node on a moving target by snapping to it at intervals.</summary>
public sealed class Zo_FightFollow : Component
{
    public Node? m_Target;

    /// <summary>Seconds between two snaps.</summary>
    public float UpdateTick = 0.05f;

    private float m_UpdateTime;

    /// <summary>Follows the target from now on, the first snap an interval away; null stops it.</summary>
    public void Follow(Node? target) => (m_Target, m_UpdateTime) = (target, 0);

    /// <summary>Waits a whole interval again before the next snap, as on a new copy.</summary>
    public void Restart() => m_UpdateTime = 0;

    protected override void Tick()
    {
        m_UpdateTime += Time.Delta;
        if (m_Target.IsAlive() && m_UpdateTime >= UpdateTick)
        {
            m_UpdateTime = 0;
            Node.Position = m_Target.Position;
        }
    }
}
