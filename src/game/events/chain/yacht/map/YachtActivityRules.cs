namespace LadleLane.Game;

/// <summary>The yacht's row opens its entry popup; the event kitchen is chosen before the first period is shown.</summary>
public sealed class YachtActivityRules() : EventRules<YachtActivityPopup>(ScheduleName.YachtActivity);

/// <summary>The side button of the yacht: the entry popup until it has been seen, the chart after.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/YachtActivity")]
public sealed class YachtActivityFloatItem : RemotePackFloatItem
{
    private static YachtDataManager Yacht => YachtDataManager.Instance;

    protected override void OnCheckResourceSucceed()
    {
        base.OnCheckResourceSucceed();
        if (Yacht.Kitchen == 0)
            Yacht.ResetDazizedData(false);
    }

    protected override void OnItemClicked()
    {
        if (Yacht.YachtPopupDisplayed())
            SMainStart.LoadingYachtScene(EventMapScene.OpenScreen);
        else
            YachtActivityPopup.Show().Forget();
    }
}
