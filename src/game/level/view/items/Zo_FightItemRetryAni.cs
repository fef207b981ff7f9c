namespace LadleLane.Game;

/// <summary>Reports the end of the second-chance tip's animation.</summary>
public sealed class Zo_FightItemRetryAni : AnimationEndRelay
{
    public void OnAnimationInCompleted() => ReportEnd();
}
