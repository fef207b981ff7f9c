namespace LadleLane.Game;

/// <summary>One of the ten markers of a round of the endless challenge, named by its number.</summary>
public sealed class EndlessChallengeLevelItem : EventLevelMarker
{
    [ZoUIObject("touchNode/icon/blue")] private Node _blueIcon = null!;

    protected override int LevelToPlay => Zo_FightManager_EndlessChallenge.Instance.GetUserLevel();

    protected override Node CurrentIcon => _blueIcon;
}
