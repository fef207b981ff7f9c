namespace LadleLane.Game;

/// <summary>The S-shaped flight of a coin, a like or a plate into the target counter.</summary>
public sealed class Zo_FightTargetIconAni : LevelFlight
{
    private static readonly Vector2 _swing = new(2, 0);

    public int m_Value;
    public Action<int>? m_ServeTarget;

    private Action? _land;

    protected override bool BlendsScale => false;

    public void SetTarget(Node target, int value, float speed)
    {
        Aim(target, speed);
        m_Value = value;
        m_ControlPos1 = m_StartPos + _swing;
        m_ControlPos2 = m_TargetPos - _swing;
        m_OnCompletedCallback = _land ??= Land;
    }

    public void SetServeFoodTrigger(Action<int>? trigger) => m_ServeTarget = trigger;

    private void Land() => m_ServeTarget?.Invoke(m_Value);
}
