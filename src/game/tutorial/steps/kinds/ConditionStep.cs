namespace LadleLane.Game;

/// <summary>Points at the sign of the lose condition that was just broken, and then runs the callback.</summary>
public abstract class ConditionStep(int id) : HudStep(id, HudPath.Condition)
{
    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        m_Complete = param1 as Action;
    }
}
