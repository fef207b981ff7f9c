namespace LadleLane.Game;

/// <summary>The bubble over a gift of the sea chart, with what the gift pays right now.</summary>
public sealed class YachtRewardTipView : RewardBubble
{
    private YachtGift? _giftItem;

    /// <summary>Starts loading the icons that the bubble will show.</summary>
    public static void CacheResource(List<YachtRewardConfig> data)
    {
        foreach (var row in data)
            CacheIcons(row.diamond, row.PropsDictionary.Keys);
    }

    /// <summary>A second tap on the same gift hides the bubble.</summary>
    public void ShowRewardTips(YachtRewardConfig config, YachtGift giftItem, Action? callback = null)
    {
        if (Node.ActiveSelf && _giftItem == giftItem)
        {
            HideTips();
            return;
        }

        _giftItem = giftItem;
        ShowRewardTips(config, config.Reward().CoinsFirst(), BoxPosition(giftItem), () =>
        {
            _giftItem = null;
            callback?.Invoke();
        });
    }

    protected override void Started()
    {
        base.Started();
        if (YachtCameraController.Instance is { } camera)
            camera.TouchDownCallback = HideTips;
    }

    protected override void LateTick()
    {
        if (_giftItem.IsAlive() && Node.ActiveSelf)
            MoveTo(BoxPosition(_giftItem!));
    }

    private static Vector3 BoxPosition(YachtGift gift)
    {
        var box = gift.GetComponentInChildren<ZoRewardGift>()?.Node ?? gift.Node;
        return YachtCameraController.Instance?.ToUi(box.Position) ?? box.Position;
    }
}
