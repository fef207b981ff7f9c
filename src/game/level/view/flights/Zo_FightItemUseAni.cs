namespace LadleLane.Game;

/// <summary>The swooping flight of a candy or a cake to a customer's order.</summary>
public sealed class Zo_FightItemUseAni : LevelFlight
{
    private const float Dip = 2;

    public void SetTarget(Node target, float speed)
    {
        Aim(target, speed);
        m_ControlPos1 = m_StartPos - new Vector2(0, Dip);
        m_ControlPos2 = new Vector2((m_StartPos.X + m_TargetPos.X) / 2, m_TargetPos.Y - Dip);
    }

    public void SeCompletedTrigger(Action? trigger) => m_OnCompletedCallback = trigger;

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float scaleStart, float scaleTarget) => SetScale(new Vector2(scaleStart), new Vector2(scaleTarget));

    public void SetScale(Vector2 scale) => SetScale(scale, scale);

    /// <summary>Replaces the world scales that aiming has recorded.</summary>
    public void SetScale(Vector2 scaleStart, Vector2 scaleTarget)
    {
        m_StartScale = scaleStart;
        m_TargetScale = scaleTarget;
    }
}
