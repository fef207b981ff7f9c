namespace LadleLane.Game;

/// <summary>The card of one ice-cream tier: what it pays, lit while it is the tier reached, dimmed once passed.</summary>
public sealed class WinStreakIceCreamRewardItemView : ZoUIComponent
{
    /// <summary>The tier whose card explains that it goes on paying.</summary>
    public const int TopTier = 3;

    private static readonly string ID_ANI_SHOWTIPS = "ShowTips";

    /// <summary>The card's tier, from 1, set in the template.</summary>
    public int level;

    [ZoUIObject("today")] private Node _todayNode = null!;
    [ZoUIObject("mask")] private Node _getMask = null!;
    [ZoUIObject("award")] private Node _awardContent = null!;
    [ZoUIObject("")] private Animator _animator = null!;

    private Action<WinStreakIceCreamRewardItemView>? OnItemClickCallback;

    public WinStreakConfig? Cfg { get; private set; }

    public void SetData(WinStreakConfig cfg, Action<WinStreakIceCreamRewardItemView> onItemClickCallback)
    {
        AssignNodes();
        Cfg = cfg;
        OnItemClickCallback = onItemClickCallback;
        var cells = _awardContent.GetComponentsInChildren<PropsItem>(true);
        var items = cfg.PropsDictionary.ToList();
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < items.Count);
            if (index < items.Count)
                cell.UpdateItem(items[index].Key, items[index].Value).Forget();
        }

        var reached = WinStreakDataManager.Instance.GetCurrentActivityLevelOfPhase(StreakType.IceCream);
        _todayNode.SetActive(level == reached);
        _animator.SetBool(ID_ANI_SHOWTIPS, level == reached);
        _getMask.SetActive(cfg.IsAwardObtained() && level < reached);
    }

    [ZoUIButton("")]
    private void OnClicked() => OnItemClickCallback?.Invoke(this);
}
