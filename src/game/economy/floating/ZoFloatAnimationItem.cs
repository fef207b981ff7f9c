/*
 * Fills a reward cell with a picture and a text, then plays a single animation that ends in the
 * cell's destruction. SetItemSize and the anchored position must be settled before
 * ShowCollectAnimation, because it reads both when it builds the tweens.
 */
namespace LadleLane.Game;

/// <summary>One cell of a floating reward.</summary>
[Template(Address)]
public class ZoFloatAnimationItem : RewardCell
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/ZoFloatAnimationItem.prefab";

    private const float TemplateSize = 100;
    private const float Overshoot = 0.1f;
    private const float Rise = 50;

    [ZoUIObject("")] private CanvasGroup _canvasGroup = null!;

    private Vector3 itemScale = Vector3.One;

    /// <summary>
    /// Turns a size into a scale against the template's 100 units: 150 by 100 gives (1.5, 1, 1). It
    /// is only stored here; the animation applies it.
    /// </summary>
    public void SetItemSize(float width, float height) => itemScale = new Vector3(width / TemplateSize, height / TemplateSize, 1);

    public Task UpdateGoldenTicketItem(int count) => Display(RewardPictures.PassPoints, $"{count}");

    public Task UpdatePropsItem(int propsID, int count, Action? complete = null)
    {
        // Unlimited stamina is drawn as a currency, so it skips the item flags and the "+" text
        // below.
        if (propsID == ItemId.UnlimitedStamina)
        {
            return UpdateCurrencyItem(CurrencyType.THEW, count, complete);
        }

        ShowFlagsOf(propsID);
        return Display(
            RewardPictures.Item(propsID), "+" + (RewardRule.IsCountedInSeconds(propsID) ? GetTimeString(count) : count), complete);
    }

    /// <summary>Pops up, rises and fades; then calls back and destroys the cell.</summary>
    public void ShowCollectAnimation(Action<ZoFloatAnimationItem>? complete)
    {
        AssignNodes();
        Node.LocalScale = Vector3.Zero;
        // Grows from zero to 0.1 above the wanted scale, settles back, rises 50 units and fades,
        // 1.15 seconds in all.
        Tween.Sequence()
            .Append(Node.TweenScale(itemScale + new Vector3(Overshoot, Overshoot, 0), 0.25f).SetEase(Ease.InQuad))
            .Append(Node.TweenScale(itemScale, 0.1f).SetEase(Ease.InQuad))
            .Append(Node.TweenAnchoredMoveY(Node.AnchoredPosition.Y + Rise, 0.4f).SetEase(Ease.InQuad))
            .Append(_canvasGroup.TweenAlpha(0, 0.4f))
            .OnComplete(() =>
            {
                Node.Destroy();
                complete?.Invoke(this);
            });
    }
}
