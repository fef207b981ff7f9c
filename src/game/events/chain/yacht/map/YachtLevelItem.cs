namespace LadleLane.Game;

/// <summary>A level's marker on the sea chart; the last of each stage flies a flag.</summary>
public sealed class YachtLevelItem : EventLevelMarker
{
    [ZoUIObject("touchNode/flag")] private Node _flagIcon = null!;
    [ZoUIObject("touchNode/icon/green")] private Node _greenIcon = null!;

    protected override int LevelToPlay => YachtDataManager.Instance.GetCurrentUserLevel();

    protected override Node CurrentIcon => _greenIcon;

    public override void UpdateView()
    {
        base.UpdateView();
        _flagIcon.SetActive(Level % YachtDataManager.LevelsPerStage == 0);
    }
}
