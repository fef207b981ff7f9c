namespace LadleLane.Game;

/// <summary>The dining car's row opens its entry popup, which loads the icon of the kitchen first.</summary>
public sealed class DiningCarRules() : EventRules(ScheduleName.DiningCar)
{
    public override async Task<bool> Open(PopupDataConfig row)
    {
        await DiningCarPopup.Show(null, true);
        return ZoUIDialogManager.GetDialog<DiningCarPopup>() is not null;
    }
}

/// <summary>The side button of the dining car: the entry popup once a loop, the map after.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/DiningCar")]
public sealed class DiningCarFloatItem : RemotePackFloatItem
{
    public override void UpdateItem(PopupDataConfig config)
    {
        Zo_DiningCarFightManager.Instance.StartAct();
        base.UpdateItem(config);
    }

    protected override void OnItemClicked()
    {
        if (DiningCarDataManager.Instance.DiningCarPopupDisplayed())
            SMainStart.LoadingDiningCarScene(EventMapScene.OpenScreen);
        else
            DiningCarPopup.Show(null, false).Forget();
    }
}
