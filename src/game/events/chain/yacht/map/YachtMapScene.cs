/*
 * Prepares the chart and starts the arrival sequence. NodesAssigned settles an abandoned level,
 * raises the input block and gathers the markers, and Started connects the gifts to the tip
 * bubble. OnEntered calls UpdateView, which redraws the chart and hands CheckGiftAnimation on as
 * the next step. UpdateView is also the data manager's change callback until the scene is
 * destroyed, so a reported data change replays the arrival.
 */
namespace LadleLane.Game;

/// <summary>
/// The yacht's sea chart: on arrival it collects one waiting gift, sails the boat to the level to play and opens that level's popup.
/// </summary>
[Template(Address)]
public sealed partial class YachtMapScene : EventMapScene
{
    public const string LAST_LEVEL = "LAST_LEVEL";

    private const string Address = YachtTemplates.Map + "SceneYacht.prefab";
    private const string ANI_ID_OPEN = "Open";
    private const int YachtModel = 2;
    private const int TutorialStep = 940;

    [ZoUIObject("Scene/Map/giftContainer/gift4/ani")] private Animator m_BalloonAnimator = null!;
    [ZoUIObject("UI/content/tips")] private YachtRewardTipView m_TipView = null!;
    [ZoUIObject("Scene/Map/levelContainer")] private Node lvItemContainer = null!;
    [ZoUIObject("Scene/Map/boat")] private Node boat = null!;
    [ZoUIObject("UI/EventIntercept")] private Node EventIntercept = null!;

    /// <summary>
    /// Filled once in NodesAssigned; boat and camera moves look up their marker here by level.
    /// </summary>
    private readonly List<YachtLevelItem> _cachedItems = [];

    private static YachtDataManager Yacht => YachtDataManager.Instance;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    protected override int AnalyticsModel => YachtModel;

    /// <summary>
    /// The block goes up in NodesAssigned and comes down when the arrival ends, so the scene counts
    /// as busy throughout that first run.
    /// </summary>
    protected override bool IsBusy => base.IsBusy || EventIntercept.ActiveSelf;

    public override void OpenLevelPopup(string fromlocation) => Zo_Popup_Level_Yacht.Show(fromlocation).Forget();

    /// <summary>The boat's arrival at a marker; the markers are named after their levels.</summary>
    public void AdjustShipPosition(int userLevel)
    {
        // Level 21, the complete chain, is held to marker 20. If no marker matches, the boat stays
        // where it is.
        var marker = _cachedItems.Find(item => item.Level == Math.Min(userLevel, YachtDataManager.LevelCount));
        if (marker is not null)
            boat.Position = boat.Position with { X = marker.Node.Position.X };
    }

    /// <summary>Redraws the markers and runs the arrival sequence again.</summary>
    public void UpdateView()
    {
        _cachedItems.ForEach(item => item.UpdateView());
        Scene.FindComponent<YachtStartLevel>()?.UpdateView();
        // On the first visit the boat keeps its place in the scene, because the camera sweep ends
        // there and the first sail starts from it.
        if (!Yacht.NeedShowInitBoatAnimation())
        {
            AdjustShipPosition(Yacht.GetCurrentUserLevel());
            MapCamera.LookAt(boat);
        }

        CheckThewAnimation(CheckGiftAnimation);
    }

    public void GiftBoxClickCallback(YachtGift giftItem)
    {
        if (Yacht.GetRewardCfg(giftItem.RewardLevel) is { } row)
            m_TipView.ShowRewardTips(row, giftItem);
    }

    /// <summary>No tutorial hangs on these; they go straight on.</summary>
    public void CheckGuide29002(Action complete) => complete();

    public void CheckGuide29003(Action complete) => complete();

    protected override void NodesAssigned()
    {
        // Must come before the chart is drawn, so that markers and boat show the level after the
        // fall: a level 8 left unfinished goes back to 6.
        if (SGameLevelStats.Instance.Get(StatId.YachtInLevel) > 0)
        {
            // The last level was left without a result: it counts as lost.
            Yacht.ResetPhaseLevel();
            // Removed once handled, or the next load would count the same level as lost again.
            SGameLevelStats.Instance.Delete(StatId.YachtInLevel);
        }

        base.NodesAssigned();
        EventIntercept.SetActive(true);
        _cachedItems.AddRange(lvItemContainer.GetComponentsInChildren<YachtLevelItem>(true));
        Yacht.OnDataChangedCallback = UpdateView;
        YachtRewardTipView.CacheResource(Yacht.RewardConfigs);
    }

    protected override void Started()
    {
        base.Started();
        foreach (var gift in Node.GetComponentsInChildren<YachtGift>())
            gift.GiftClickCallback = GiftBoxClickCallback;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The manager is shared and can outlive the scene, so a callback left in place would reach
        // into destroyed nodes.
        Yacht.OnDataChangedCallback = null;
    }

    protected override void OnEntered()
    {
        CurrencyBar.Instance?.CheckBrokenAnimation(null, null);
        UpdateView();
    }

    protected override void ShowRules(Action dismissed) => YachtActivityTips.ShowTips(null, dismissed);

    [ZoUIButton("UI/GM/TestBtn1")]
    private void OnTestBtn1Clicked() => Test(() => Yacht.IncreaseCurrentUserLevel(1));

    /// <summary>
    /// Going from level 3 to 8 passes the end of a stage, so the redraw that follows can pay that
    /// stage's gift.
    /// </summary>
    [ZoUIButton("UI/GM/TestBtn2")]
    private void OnTestBtn2Clicked() => Test(() => Yacht.IncreaseCurrentUserLevel(YachtDataManager.LevelsPerStage));

    [ZoUIButton("UI/GM/TestBtn3")]
    private void OnTestBtn3Clicked() => Test(Yacht.ResetPhaseLevel);

    /// <summary>
    /// The manager's level methods only write the stat and don't invoke the change callback, so the
    /// redraw is called here.
    /// </summary>
    private void Test(Action change)
    {
        change();
        UpdateView();
    }
}
