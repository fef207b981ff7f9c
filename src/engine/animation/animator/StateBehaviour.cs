namespace LadleLane.Engine;

/// <summary>Code attached to a state by its "behaviour" attribute. Each animator has an instance of its own for each state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state)
    {
    }
}
