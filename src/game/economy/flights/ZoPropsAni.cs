/*
 * Draws one reward item and can play a short farewell for it. Created binds the image, group and
 * flag nodes, so the other methods rely on it having run. ShowCollectionAnimation destroys the
 * node at its end, so each instance is good for one showing.
 */
namespace LadleLane.Game;

/// <summary>A flying item. A booster that is counted in time does not fly, but rises and fades.</summary>
public class ZoPropsAni : ZoIconAni
{
    private const float RiseUnits = 0.5f;
    private const float StepSeconds = 0.3f;

    [ZoUIObject("")] private Image _icon = null!;
    [ZoUIObject("")] private CanvasGroup _group = null!;
    [ZoUIObject("time_flag")] private Node _timeFlag = null!;
    [ZoUIObject("time_flag/infinite")] private Node _infiniteFlag = null!;
    [ZoUIObject("time_flag/timelimit")] private Node _timelimitFlag = null!;

    public Image PropsIcon => _icon;

    public void UpdatePropsImage(Sprite? sprite) => _icon.Sprite = sprite;

    public void ShowTimeFlag(bool isInfinite)
    {
        _timeFlag.SetActive(true);
        _infiniteFlag.SetActive(isInfinite);
        _timelimitFlag.SetActive(!isInfinite);
    }

    /// <summary>
    /// The target height is worked out at the call, so the node must already be in place. The
    /// callback runs after 0.6 seconds, once the node's destruction has been requested.
    /// </summary>
    public void ShowCollectionAnimation(Action? complete) => Tween.Sequence()
        .Append(Node.TweenMoveY(Node.Position.Y + RiseUnits, StepSeconds).SetEase(Ease.InQuad))
        .Append(_group.TweenAlpha(0, StepSeconds))
        .OnComplete(() =>
        {
            Node.Destroy();
            complete?.Invoke();
        });

    protected override void Created() => ZoUIObject.BindNode(this, Node);
}
