namespace LadleLane.Game;

/// <summary>The bubble over a gift of the sea chart, with what the gift pays right now.</summary>
public sealed class YachtRewardTipView : RewardBubble
{
    private const string DiamondIcon = "Assets/Dazized/UI_Pub/Sprites/icon/diamond_icon.png";
    private const string UnlimitedIcon = "Assets/Dazized/UI_Pub/Sprites/icon/unlimited_icon.png";
    private const string ItemIcon = "Assets/Dazized/DazizedFight/UI/Sprite/icon/{0}.png";

    private YachtGift? _giftItem;

    /// <summary>Starts loading the icons that the bubble will show.</summary>
    public static void CacheResource(List<YachtRewardConfig> data)
    {
        foreach (var row in data)
        {
            if (row.diamond > 0)
                ZoGameResManager.LoadAssetAsync<Sprite>(DiamondIcon).Forget();
            foreach (var item in row.PropsDictionary.Keys)
                ZoGameResManager.LoadAssetAsync<Sprite>(item == ItemId.UnlimitedStamina ? UnlimitedIcon : string.Format(ItemIcon, item)).Forget();
        }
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
