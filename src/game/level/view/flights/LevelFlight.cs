namespace LadleLane.Game;

/// <summary>Moves its node along a curve to a target node, calls back on landing and destroys the node or hands it back.</summary>
public abstract class LevelFlight : Component
{
    public Node? m_Target;
    public Action? m_OnCompletedCallback;

    /// <summary>Takes the landed flight, to be flown again; without it the flight's node is destroyed.</summary>
    public Action<LevelFlight>? Landed;

    protected Vector2 m_StartPos;
    protected Vector2 m_ControlPos1;
    protected Vector2 m_ControlPos2;
    protected Vector2 m_TargetPos;
    protected Vector2 m_StartScale = Vector2.One;
    protected Vector2 m_TargetScale = Vector2.One;

    private float m_Tick;

    /// <summary>The flight lasts one over this many seconds.</summary>
    private float m_Speed = 1;

    /// <summary>A flight that follows its target outlives it; the others land as soon as the target is gone.</summary>
    protected virtual bool FollowsTarget => false;

    protected virtual bool BlendsScale => true;

    /// <summary>A straight move that slows down towards its end.</summary>
    public static Vector2 EaseOut(Vector2 from, Vector2 to, float t) => ZoBezier.BezierV2(from, to, to, to, t);

    protected void Aim(Node target, float speed)
    {
        m_Target = target;
        m_Tick = 0;
        m_Speed = speed;
        m_StartPos = Node.Position.XY();
        m_TargetPos = target.Position.XY();
        m_StartScale = Node.WorldScale.XY();
        m_TargetScale = target.WorldScale.XY();
    }

    protected virtual Vector2 ScaleAt(float t) => EaseOut(m_StartScale, m_TargetScale, t);

    protected override void Tick()
    {
        if (m_Target.IsAlive())
        {
            m_TargetPos = FollowsTarget ? m_Target.Position.XY() : m_TargetPos;
        }
        else if (!FollowsTarget)
        {
            Land();
            return;
        }

        m_Tick += Time.Delta * m_Speed;
        Node.Position = ZoBezier.BezierV2(m_StartPos, m_ControlPos1, m_ControlPos2, m_TargetPos, m_Tick).WithZ(0);
        if (BlendsScale)
        {
            ZoUIEngineExtension.SetGlobalScale(Node, ScaleAt(m_Tick).WithZ(1));
        }

        if (m_Tick >= 1)
        {
            Land();
        }
    }

    private void Land()
    {
        var callback = m_OnCompletedCallback;
        m_OnCompletedCallback = null;
        m_Tick = 0;
        callback?.Invoke();
        if (Landed is { } landed)
        {
            landed(this);
        }
        else
        {
            Node.Destroy();
        }
    }
}
