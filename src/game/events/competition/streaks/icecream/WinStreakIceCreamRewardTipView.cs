/*
 * Shows a text bubble at a given position and hides it after a delay or when HideTips is called,
 * running the caller's callback on the way out.
 */
namespace LadleLane.Game;

/// <summary>A one-line bubble over an ice-cream card. It goes after three seconds.</summary>
public sealed class WinStreakIceCreamRewardTipView : ZoUIComponent
{
    private const float LingerSeconds = 3;

    [ZoUIObject("ani")] private Animator _animator = null!;
    [ZoUIObject("ani/group/Text")] private ZoUILangText _tipsText = null!;

    private Action? _dismissCallback;

    public void ShowRewardTips(int tipsLanId, Vector3 position, Action? callback = null)
    {
        AssignNodes();
        _tipsText.SetTextId(tipsLanId);
        Node.Position = position;
        _dismissCallback = callback;
        Node.SetActive(true);
        _animator.Play("GiftTips_in");
        // Drops the timer of an earlier showing. Otherwise a bubble shown again after two seconds
        // would vanish one second later.
        CancelCalls();
        After(LingerSeconds, HideTips);
    }

    public void HideTips()
    {
        if (!Node.ActiveSelf)
            return;

        // The callback is cleared before it runs, so one that calls HideTips itself is not invoked
        // twice.
        var dismissed = _dismissCallback;
        _dismissCallback = null;
        dismissed?.Invoke();
        CancelCalls();
        Node.SetActive(false);
    }
}
