namespace LadleLane.Game;

/// <summary>A tooltip that shows what a gift holds, and goes by itself after a while.</summary>
public class CommonRewardTips : ZoUIComponent
{
    private const string RestState = "GiftTips_default";
    private const string EntranceState = "GiftTips_in";
    private const float LingerSeconds = 5;

    /// <summary>The template of a reward cell.</summary>
    public Node Cell = null!;

    [ZoUIObject("ani")] private Animator _animator = null!;
    [ZoUIObject("ani/group")] private Node _rewardsContent = null!;

    public void ShowRewardTips(Vector3 position, int diamond, int coin, IReadOnlyDictionary<int, int>? props)
    {
        AssignNodes();
        Node.Position = position;
        _rewardsContent.RemoveChildren(destroyImmediate: true);
        foreach (var reward in new RewardBundle(diamond, coin, 0, props).Rows().OrderBy(row => row.mType != CurrencyType.COIN))
        {
            reward.ShowIn(Cell.Instantiate(_rewardsContent).GetComponent<PropsItem>()!);
        }

        Node.SetActive(true);
        CancelCalls();
        ZoAnimatorExt.Play(_animator, RestState, () =>
        {
            ZoAnimatorExt.ClearAnimationEvent(_animator, RestState);
            _animator.Play(EntranceState);
            After(LingerSeconds, RemoveTips);
        });
    }

    public void RemoveTips()
    {
        CancelCalls();
        Node.SetActive(false);
    }
}
