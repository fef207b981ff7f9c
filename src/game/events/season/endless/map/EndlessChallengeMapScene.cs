/*
 * Runs the event map: it finds its nodes, draws their state from EndlessChallengeDataManager and
 * leads the player on to the level popup. OnEntered brings the day up to date and calls
 * UpdateView, the common redraw for arrival, tester buttons, paid gifts and the day's end. After a
 * won round UpdateView also changes the kitchen, and its callback waits for the markers to come
 * in; otherwise the callback runs at once. On arrival that callback leads through
 * CheckThewAnimation and AfterArrival to the popups, then the rules or the level.
 * GlobalEventInterrupter is started on entry and stopped along this path.
 */
namespace LadleLane.Game;

/// <summary>
/// The endless challenge's own map: the ten markers of the round, the day's bar and its three gifts, and the time to the next day.
/// After a round has been won, it changes the kitchen and brings the markers in anew.
/// </summary>
[Template(Address)]
public sealed class EndlessChallengeMapScene : EventMapScene
{
    public const string Address = "Assets/Dazized/Act_EndlessChallenge/map/Prefab/SceneEndlessChallenge.prefab";

    /// <summary>The event's number in the reports of what it has paid: its level kind less 898.</summary>
    private const int Model = 5;
    /// <summary>
    /// Step between the starts of two markers: with ten markers they start at 0, 0.1, 0.2 and so on
    /// up to 0.9.
    /// </summary>
    private const float MarkerStagger = 0.1f;

    [ZoUIObject("Scene/Map/levelContainer")] private Node lvItemContainer = null!;
    [ZoUIObject("UI/content/pannel/rewards")] private Node _rewardsContainer = null!;
    [ZoUIObject("UI/content/menu/float_panel_left")] private FloatPanel _leftFloatPanel = null!;
    [ZoUIObject("UI/content/pannel/bar/icon/num")] private ZoUILangText _passCoutText = null!;
    [ZoUIObject("UI/content/pannel/mask_bg/time_text")] private ZoUILangText _countDownText = null!;
    [ZoUIObject("Scene/Map/roleContainer")] private Node _roles = null!;
    [ZoUIObject("Scene/Map/roleContainer/chefgirl_overseas")] private Node _roleOverseas = null!;
    [ZoUIObject("Scene/Map/roleContainer/chefgirl_China")] private Node _roleChina = null!;
    [ZoUIObject("UI/content/pannel/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("UI/rewardView")] private EndlessChallengeRewardTipView m_TipView = null!;
    [ZoUIObject("UI/GM/Level/Text")] private Text _levelCount = null!;

    /// <summary>
    /// Both lists are filled on first use and then kept. The marker list has to outlive the
    /// entrance, because UpdateView switches the marker nodes off and a new search would skip them.
    /// </summary>
    private List<EndlessChallengeLevelItem>? _levelItems;
    private List<EndlessChallengeGift>? _giftItems;

    protected override int AnalyticsModel => Model;

    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    private List<EndlessChallengeLevelItem> LevelItems => _levelItems ??= ActiveBelow<EndlessChallengeLevelItem>(lvItemContainer);

    /// <summary>The gift nodes, in the order of the day's gifts.</summary>
    private List<EndlessChallengeGift> GiftItems => _giftItems ??= BindGifts();

    public override void OpenLevelPopup(string fromlocation) => Zo_Popup_Level_EndlessChallenge.Show(fromlocation).Forget();

    public void OpenLevelPopup() => OpenLevelPopup("EndlessChallengeMapScene.OpenLevelPopup");

    public override void OnReturnClicked()
    {
        // The countdown is stopped before leaving, as its end would call OnDayOver and redraw this
        // map. This method also serves as the callback of the popup that ends the event.
        LabelCountdown.Stop(_countDownText);
        ZoUIDialogManager.OnCloseAllDialog();
        _leftFloatPanel.RemoveEventAction();
        _rightFloatPanel.RemoveEventAction();
        base.OnReturnClicked();
    }

    /// <summary>Draws the round, the day and its gifts. After a won round the markers come in one by one before <paramref name="complete"/>.</summary>
    public void UpdateView(Action? complete)
    {
        if (ZoGameConfigManager.Instance.CanShowDebugView())
            _levelCount.Value = $"{Data.GetCurrentPassLevelCount()}";

        // Read once up front, because the kitchen change, the hiding of the markers and the choice
        // of who runs the callback must all follow the same answer, and the flag is cleared
        // further down.
        bool reload = Data.NeedReloadAnimation();
        if (reload)
        {
            // The kitchen changes before the markers and the level to play are read below, so that
            // they are drawn from the new state.
            Zo_FightManager_EndlessChallenge.Instance.ChangeRandomDazized();
            GlobalEventInterrupter.StarInterruptEvent();
        }

        UpdateCountDown();
        _progress.SetPercent(Data.DailyPercent);
        LevelItems.ForEach(marker => marker.UpdateView());
        GiftItems.ForEach(gift => gift.UpdateView());
        _passCoutText.SetText($"{Data.GetCurrentDailyPassLevelCount()}");

        int toPlay = Zo_FightManager_EndlessChallenge.Instance.GetUserLevel();
        var current = LevelItems.Find(marker => marker.Level == toPlay);
        if (reload)
        {
            // Aimed while the markers still show: the framing keeps clear of the columns what they draw.
            if (current is not null)
                MapCamera.GlideTo(current.Node, () => BringInMarkers(complete));
            LevelItems.ForEach(marker => marker.Node.SetActive(false));
        }

        // A level that matches no marker ends the redraw here, and the callback is not run.
        if (current is null)
        {
            Log.Error($"无尽挑战活动地图缺少关卡节点：{toPlay}");
            return;
        }

        if (reload)
        {
            // Cleared while the camera may still be gliding, so that a redraw in the meantime
            // takes the plain path and does not change the kitchen again. The callback is left to
            // BringInMarkers.
            Data.SetNeedReloadAnimation(false);
            return;
        }

        MapCamera.LookAt(current.Node);
        complete?.Invoke();
    }

    /// <summary>
    /// A gift has three states: one already taken ignores the click, one that is ready is paid, and
    /// one not yet earned shows its contents in the bubble.
    /// </summary>
    public void GiftBoxClickCallback(EndlessChallengeGift gift)
    {
        if (gift.RewardData.IsAwardObtained())
            return;

        if (gift.RewardData.isAwardAvailable())
            ProcessDailyReward(gift);
        else
            m_TipView.ShowRewardTips(gift.RewardData, gift.Node.Position);
    }

    public void RemoveTips() => m_TipView.HideTips();

    [ZoUIButton("UI/GM/TestBtn1")]
    public void OnTestBtn1Clicked() => Test(() => Data.IncreaseCurrentPassLevelCount(1));

    [ZoUIButton("UI/GM/TestBtn2")]
    public void OnTestBtn2Clicked() => Test(() => Data.IncreaseCurrentPassLevelCount(EndlessChallengeDataManager.LevelsPerRound));

    [ZoUIButton("UI/GM/TestBtn3")]
    public void OnTestBtn3Clicked() => Test(Data.ResetAllData);

    [ZoUIButton("UI/GM/TestBtn4")]
    public void OnTestBtn4Clicked() => Test(Data.ResetDailyRewardData);

    protected override void NodesAssigned()
    {
        base.NodesAssigned();
        MapCamera.TouchDownCallback = RemoveTips;
        // Each inner list is one group for the camera to keep clear of: every marker but the
        // focused one by itself, then the figures. With ten markers and one in focus that makes
        // nine groups and one more. The lambda is evaluated when the camera asks, so it sees the
        // marker list as it is then.
        MapCamera.KeptClear = focus =>
            [.. LevelItems.Where(marker => marker.Node != focus).Select(marker => (IReadOnlyList<Node>)[marker.Node]), [_roles]];
    }

    protected override void Started()
    {
        base.Started();
        MapCamera.LookAt(0);
        bool china = ZoGameConfigManager.Instance.IsChannelCN();
        _roleChina.SetActive(china);
        _roleOverseas.SetActive(!china);
    }

    protected override void OnEntered()
    {
        // Started before the redraw and stopped in AfterArrival, or already by the last marker
        // when a round has just been won.
        GlobalEventInterrupter.StarInterruptEvent();
        _leftFloatPanel.Show();

        // A day may have ended while the game ran elsewhere.
        Data.CheckDay();
        UpdateView(() => CheckThewAnimation(AfterArrival));
    }

    protected override void ShowRules(Action dismissed) => EndlessChallengeActivityTips.ShowTips(dismissed);

    /// <summary>
    /// Takes direct children only, in node order. Inactive children and those without the component
    /// are left out.
    /// </summary>
    private static List<T> ActiveBelow<T>(Node parent) where T : Component =>
        [.. parent.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<T>()).OfType<T>()];

    private List<EndlessChallengeGift> BindGifts()
    {
        var nodes = ActiveBelow<EndlessChallengeGift>(_rewardsContainer);
        // Pairs nodes and gifts by position and ends with the shorter list, so the order of the
        // nodes in the template decides which gift each one shows.
        foreach (var (node, gift) in nodes.Zip(Data.GetRewardDatas()))
            node.UpdateItem(gift, GiftBoxClickCallback);
        return nodes;
    }

    private void AfterArrival()
    {
        // The event may have ended by the time the player arrives. Then the closing popup takes
        // the place of the usual ones, and its callback leaves the map.
        bool open = Data.IsActAvailable(true);
        GlobalEventInterrupter.StopInterruptEvent();
        if (!open)
        {
            EndlessChallengeCompletePopup.Show(OnReturnClicked).Forget();
            return;
        }

        // The status check comes first and the popup queue second. Only the report that all are
        // dismissed moves on, so the rules and the level popup do not open over a queued one.
        ActivityStatusManager.Instance.CheckActivityStatus(() => PopupManager.Instance.ShowPopup(allDismissed =>
        {
            if (allDismissed)
                OnPopupActionComplete();
        }));
    }

    /// <summary>The rules come once; every arrival ends at the level to play.</summary>
    private void OnPopupActionComplete()
    {
        GlobalEventInterrupter.StopInterruptEvent();
        if (Data.NeedShowGuidePopup())
        {
            EndlessChallengeActivityTips.ShowTips(() =>
            {
                EnableCurrencyBar();
                OpenLevelPopup("EndlessChallengeMapScene.NeedShowGuidePopup");
            });
            // Set as soon as the rules are opened, not when they close; the currency bar and the
            // level popup wait for the closing.
            Data.SetShowGuidePopup(false);
            return;
        }

        EnableCurrencyBar();
        OpenLevelPopup("EndlessChallengeMapScene");
    }

    /// <summary>
    /// Called only when a marker for the level to play was found, so the list has at least one
    /// entry and the last one is sure to run the callback. It runs as the last marker starts to
    /// scale, not when that animation is over.
    /// </summary>
    private void BringInMarkers(Action? complete)
    {
        for (int i = 0; i < LevelItems.Count; i++)
        {
            var marker = LevelItems[i];
            bool last = i == LevelItems.Count - 1;
            After(i * MarkerStagger, () =>
            {
                marker.ShowScaleAnimation();
                if (!last)
                    return;
                GlobalEventInterrupter.StopInterruptEvent();
                complete?.Invoke();
            });
        }
    }

    private void Test(Action change)
    {
        change();
        UpdateView(null);
    }

    /// <summary>
    /// Each redraw starts the countdown with the time left now, so the redraw in OnDayOver also
    /// sets it going for the new day.
    /// </summary>
    private void UpdateCountDown() => LabelCountdown.Run(_countDownText, Data.GetDailyLeftCountDownTime(), OnDayOver);

    private void OnDayOver()
    {
        // The day's data is reset before the redraw, which reads the bar, the gifts and the time
        // left from it.
        Data.ResetDailyRewardData();
        if (Data.IsActAvailable(true))
            UpdateView(null);
        else
            EndlessChallengeCompletePopup.Show(OnReturnClicked).Forget();
    }

    private void ProcessDailyReward(EndlessChallengeGift gift)
    {
        // Without a box nothing is paid and the gift is not marked as taken. Otherwise PayGift
        // receives the marking and the redraw as two separate callbacks.
        if (gift.Box is not { } box)
            return;

        var reward = gift.RewardData;
        PayGift(box, reward.Reward, () => reward.SetAwardObtained(true), () => UpdateView(null));
    }
}
