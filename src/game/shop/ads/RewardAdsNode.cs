/*
 * Switches between three icons by channel and skip count, and redraws when the ads manager reports
 * a changed count.
 */
namespace LadleLane.Game;

/// <summary>The icon of a video button. On the China channels it turns into the count of the player's skip chances.</summary>
public class RewardAdsNode : ZoUIComponent
{
    public bool ShowChanceNum = true;

    [ZoUIObject("normal")] private Node _normalINode = null!;
    [ZoUIObject("oversea")] private Node _overseaNode = null!;
    [ZoUIObject("skipChance")] private Node _skipChanceNode = null!;
    [ZoUIObject("skipChance/txt_bg")] private Node _skipChanceCountRoot = null!;
    [ZoUIObject("skipChance/txt_bg/num")] private ZoUILangText _skipChanceCountText = null!;

    public void UpdateView()
    {
        // UpdateView is public and can be called before Started, so the nodes are assigned before
        // they are used.
        AssignNodes();
        var inChina = ZoGameConfigManager.Instance.IsChannelCN();
        var count = inChina ? ZoRewardAdsManager.Instance.GetSkipRewardAdsChanceCount() : 0;
        _overseaNode.SetActive(!inChina);
        // One icon shows at a time: abroad the count is forced to 0 and only oversea is on; in
        // China 0 chances show normal, and 3 show skipChance.
        _normalINode.SetActive(inChina && count <= 0);
        _skipChanceNode.SetActive(count > 0);
        _skipChanceCountRoot.SetActive(ShowChanceNum);
        _skipChanceCountText.SetText($"{count}");
    }

    protected override void NodesAssigned() => ZoRewardAdsManager.Instance.SkipChanceChangedDelegate += UpdateView;

    protected override void Started() => UpdateView();

    protected override void Destroyed() => ZoRewardAdsManager.Instance.SkipChanceChangedDelegate -= UpdateView;
}
