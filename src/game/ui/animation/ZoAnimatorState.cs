namespace LadleLane.Game;

/// <summary>Reports exactly one begin and one end for every entry into its state, also when the state loops or is left early.</summary>
public sealed class ZoAnimatorState : StateBehaviour
{
    private bool _isAnimationComplete;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        _isAnimationComplete = false;
        ZoAnimationManager.Instance.DispatchAnimationEvent(animator, state, ZoAnimatorEvent.BEGIN);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime >= 1)
            ReportEnd(animator, state);
    }

    public override void OnStateExit(Animator animator, StateInfo state) => ReportEnd(animator, state);

    private void ReportEnd(Animator animator, StateInfo state)
    {
        if (_isAnimationComplete)
            return;

        _isAnimationComplete = true;
        ZoAnimationManager.Instance.DispatchAnimationEvent(animator, state, ZoAnimatorEvent.END);
    }
}
