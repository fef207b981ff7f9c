namespace LadleLane.Game;

/// <summary>A season's side button: it names the season, and leads to its popup the first time and during the teaser, else to its map.</summary>
public sealed class SeasonActivityFloatItem : RemotePackFloatItem
{
    [ZoUIObject("trailer", Optional = true)] private Node? _trailerNode;

    public override void UpdateItem(PopupDataConfig config)
    {
        var data = SeasonActivityDataManager.Instance;
        data.CurrentSeasonActivityName = config.resourceName;
        base.UpdateItem(config);
        bool teaser = data.IsTrailerMode();
        _trailerNode?.SetActive(teaser);
        if (teaser)
            data.ResetData();
    }

    protected override void OnItemClicked()
    {
        var data = SeasonActivityDataManager.Instance;
        if (data.IsTrailerMode() || !data.SeasonActivityPopupDisplayed())
            SeasonActivityPopup.Show(Config, null, false);
        else
            SMainStart.LoadingSeasonActivityScene(EventMapScene.OpenScreen);
    }
}
