namespace LadleLane.Game;

/// <summary>The tip over the dining car's gift box. Its rows are the fixed reward, drawn in the template; only the pass points come and go.</summary>
public sealed class DiningCarRewardTipView : TipBubble
{
    private const string DefaultState = "GiftTips_default";

    [ZoUIObject("tips/ani/group/golden_ticket")] private Node _goldenTicketItem = null!;
    [ZoUIObject("tips/ani")] private Animator _animator = null!;

    /// <summary>Each tap shows the tip afresh; it settles in its default look before it pops.</summary>
    public new async void ShowTips(Vector3 position, Action? dismissCallback = null)
    {
        AssignNodes();
        if (!GoldenTicketManager.Instance.IsActAvailable())
            _goldenTicketItem.SetActive(false);
        Node.SetActive(true);
        await _animator.PlayAsync(DefaultState);
        if (Node.IsAlive() && Node.ActiveSelf)
            base.ShowTips(position, dismissCallback);
    }

    public void RemoveTips() => HideTips();

    protected override void Started()
    {
        base.Started();
        if (DiningCarCameraController.Instance is { } camera)
            camera.TouchDownCallback = RemoveTips;
    }
}
