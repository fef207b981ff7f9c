namespace LadleLane.Game;

/// <summary>Hears of the begin and end of one animator's states.</summary>
public delegate void OnAnimationEventListener(StateInfo stateInfo, ZoAnimatorEvent eventType);
