namespace LadleLane.Game;

/// <summary>The side button of the novice award, with the number of milestones to collect.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/NoviceAward")]
public sealed class NoviceAwardFloatItem : FloatItem
{
    [ZoUIObject("Dot")] private Node _dotTips = null!;
    [ZoUIObject("Dot/txt_amount")] private ZoUILangText _countText = null!;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        UpdateDotTips();
    }

    public void UpdateDotTips()
    {
        var waiting = NoviceAwardManager.Instance.GetNotObtainedAwardCount();
        _dotTips.SetActive(waiting > 0);
        _countText.SetText($"{waiting}");
    }
}
