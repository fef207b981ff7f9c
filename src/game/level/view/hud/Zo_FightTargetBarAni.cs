namespace LadleLane.Game;

/// <summary>Takes the goal banner's animation events and lets it leave, by itself or on a tap.</summary>
public sealed class Zo_FightTargetBarAni : AnimationEndRelay
{
    private bool m_EnableBtn;
    private bool m_AniOut;

    public void OnEnableCloseButtonEvent() => m_EnableBtn = true;

    public void OnAnimationInCompleted() => Out();

    public void OnAnimationOutCompleted() => ReportEnd();

    public void Out()
    {
        if (m_EnableBtn && !m_AniOut)
        {
            m_AniOut = true;
            GetComponent<Animator>()?.Play("TargetBar_out");
        }
    }
}
