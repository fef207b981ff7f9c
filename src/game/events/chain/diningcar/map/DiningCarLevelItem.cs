namespace LadleLane.Game;

/// <summary>A level's marker on the dining car's map; its level is set in the template.</summary>
public sealed class DiningCarLevelItem : EventLevelMarker
{
    [ZoUIObject("touchNode/icon/green")] private Node _greenIcon = null!;

    protected override int LevelToPlay => DiningCarDataManager.Instance.GetCurrentUserLevel() + 1;

    protected override Node CurrentIcon => _greenIcon;
}

/// <summary>A label under a marker of the dining car's map.</summary>
public sealed class DiningCarLevelLabel : MapLevelLabel;
