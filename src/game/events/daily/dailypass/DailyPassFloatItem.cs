namespace LadleLane.Game;

/// <summary>The side button of the three-day pass, with a dot while the day's gift waits.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/DailyPass")]
public sealed class DailyPassFloatItem : FloatItem
{
    [ZoUIObject("Dot")] private Node _dot = null!;

    public override void OnButtonClicked() => DailyPassPopup.ShowDailyPass();

    protected override void OnTimerUpdate() => _dot.SetActive(DailyPassDataManager.Instance.IsGiftWaiting);
}
