namespace LadleLane.Game;

/// <summary>A flight through given control points that follows its target while it moves.</summary>
public class Zo_FightFlyAni : LevelFlight
{
    protected override bool FollowsTarget => true;

    public void SetTarget(Node target, Vector2 c1, Vector2 c2, float speed)
    {
        Aim(target, speed);
        m_ControlPos1 = c1;
        m_ControlPos2 = c2;
    }

    public void SetCompletedTrigger(Action? trigger) => m_OnCompletedCallback = trigger;
}
