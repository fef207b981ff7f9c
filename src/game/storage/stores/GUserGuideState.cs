namespace LadleLane.Game;

/// <summary>How far the player is with one tutorial step.</summary>
public enum GUserGuideState
{
    None,
    Wait,
    Doing,
    Complete,
}
