namespace LadleLane.Game;

/// <summary>A speech bubble that goes by itself after five seconds. Its templates start from kit/tip.</summary>
public class TipBubble : ZoUIComponent
{
    private const float LingerSeconds = 5;
    private const float ScreenMargin = 8;

    [ZoUIObject("tips/ani/group")] protected Node _group = null!;
    [ZoUIObject("tips")] private Node _tipNodeTransform = null!;
    [ZoUIObject("tips/ani")] private Animator _animator = null!;

    private Action? _dismissCallback;

    /// <summary>Points the bubble at a world position and starts its time anew.</summary>
    public void ShowTips(Vector3 position, Action? dismissCallback = null)
    {
        AssignNodes();
        _dismissCallback = dismissCallback;
        Node.SetActive(true);
        _tipNodeTransform.Position = position;
        KeepOnScreen();
        _animator.Play("GiftTips_in");
        CancelCalls();
        After(LingerSeconds, HideTips);
    }

    /// <summary>
    /// The window has another size: what the bubble points at has moved with the layout while the point it was given has
    /// not, so it goes, as it would at a tap.
    /// </summary>
    protected override void RectChanged() => HideTips();

    /// <summary>Follows a point that moves, such as a gift under a moving camera.</summary>
    protected void MoveTo(Vector3 position) => _tipNodeTransform.Position = position;

    public void HideTips()
    {
        if (!Node.ActiveSelf)
            return;

        CancelCalls();
        Node.SetActive(false);
        var dismissed = _dismissCallback;
        _dismissCallback = null;
        dismissed?.Invoke();
    }

    /// <summary>Slides the body sideways; the tail stays where it points.</summary>
    private void KeepOnScreen()
    {
        Layout.Rebuild(_group);
        var reach = Math.Max((Node.Rect.Width - _group.Rect.Width) / 2 - ScreenMargin, 0);
        var x = _tipNodeTransform.GetUI_X();
        _group.SetUI_X(Math.Clamp(x, -reach, reach) - x);
    }
}
