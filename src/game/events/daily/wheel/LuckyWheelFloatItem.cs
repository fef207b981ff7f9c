namespace LadleLane.Game;

/// <summary>The side button of the wheel, with a dot while a free spin is due.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/LuckyWheel")]
public sealed class LuckyWheelFloatItem : FloatItem
{
    [ZoUIObject("Dot")] private Node _dotTips = null!;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        UpdateDotTips();
    }

    public void UpdateDotTips() => _dotTips.SetActive(LuckWheelDataManager.Instance.IsFreeChanceAvailable());
}
