namespace LadleLane.Game;

/// <summary>Marks a gift box on some screen and hands its picture to the gift-box view.</summary>
public class ZoRewardGift : Component
{
    public Sprite? GetGiftBoxSprite()
    {
        var sprite = GetComponent<SpriteRenderer>()?.Sprite ?? GetComponent<Image>()?.Sprite;
        if (sprite is null)
        {
            Log.Error("找不到礼盒sprite");
        }

        return sprite;
    }

    /// <summary>Describes this box, so that the view's copy starts where it stands.</summary>
    public ZoGiftBoxRewardView.GiftBoxParam ToParam() =>
        new() { worldPosition = Node.Position, Scale = Node.LocalScale.WithZ(0), Sprite = GetGiftBoxSprite() };
}
