/*
 * Runs the competition's main popup on top of the shared ranking list. PrepareContest joins the
 * contest, binds the gift boxes to their reward rows and puts the bar where it was last shown;
 * OnRankAnimationStarted then moves it to the current dishes. PayPeriod pays the boxes still due
 * and goes on to the place reward. The percent shown last lives in the manager's store, so the
 * movement carries over from one opening to the next.
 */
namespace LadleLane.Game;

/// <summary>
/// The cooking competition: the list of the 50 cooks, the bar of the player's dishes with its gift boxes, and the time left. After
/// the period the reached boxes and the place are paid, and the competition starts afresh.
/// </summary>
[Template(Address, Awaits = ["act_pop_in"])]
public sealed class CookingCompetitionPopup : RankingListPopup
{
    private const string Address = "Assets/Dazized/Act_CookingCompetition/map/Prefab/MainPopup.prefab";
    private const float BarSpeed = 3;
    /// <summary>
    /// In percent points: a smaller difference is set directly, without moving the bar.
    /// </summary>
    private const float SmallestStep = 0.1f;
    private const float BoxStagger = 0.2f;
    private static readonly Vector2 _cellSize = new(60, 60);

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("deco")] private Animator _decoAnimator = null!;
    [ZoUIObject("Bg/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("Bg/bar/reward")] private Node _rewardContent = null!;

    /// <summary>
    /// Filled once, on the first PrepareContest, and used again by later refreshes and by the
    /// payment.
    /// </summary>
    private List<CookingCompetitionGiftBox> _giftBoxes = [];

    private static CookingCompetitionManager Competition => CookingCompetitionManager.Instance;

    protected override IRankingContest Contest => Competition;

    /// <summary>Opened by hand, the popup does not move the scheduler's queue on. Without a popup the callback runs at once.</summary>
    public static async Task Show(Action? completeCallback = null)
    {
        var popup = await PopupConstructor.Open<CookingCompetitionPopup>(PopupDataConfig.Find(ScheduleName.CookingCompetition), popup =>
        {
            popup._invokeDismissDelegate = false;
            popup.CompleteCallback = completeCallback;
        });
        if (popup is null)
        {
            Log.Error("烹饪比赛弹窗打开失败");
            completeCallback?.Invoke();
            return;
        }

        ZoqUIDialogManager.SetMaskVisibility(false);
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
        OptionsClose = ZoUIDialogOptionsClose.默认恢复上一个弹窗;
    }

    public override void OnAnimationIn()
    {
        _decoAnimator.Play("deco_in");
        // OnShowed hangs on the end of this state, so the name must match the state played below
        // and the one in the Awaits list.
        _animator.WhenStateEnds("act_pop_in", OnShowed);
        _animator.Play("act_pop_in");
    }

    public override void OnShow()
    {
        base.OnShow();
        CookingCompetitionFloatItem.ClearRedDot();
    }

    protected override void PrepareContest()
    {
        // Join has to come first: when it starts a contest it clears the stored bar progress,
        // which the next call reads.
        Competition.Join();
        UpdatePhaseRewardsAndProgress();
    }

    protected override void ShowTips() => CookingCompetitionTips.ShowTips();

    protected override RankingUserItem CreateItem(Node node) => node.GetOrAddComponent<CookingCompetitionUserItem>();

    protected override void OnRankAnimationStarted() => CheckProgressAnimation();

    /// <summary>The reached boxes pay 0.2 s apart, and after the last one the place.</summary>
    protected override void PayPeriod(Action paid)
    {
        // The list is fixed before anything is paid, since each payment marks its row as claimed.
        // Boxes without a row are left out.
        var due = _giftBoxes.FindAll(box => box.Config is { } row && row.IsRewardAvailable() && !row.IsAwardObtained());
        if (due.Count == 0)
        {
            PayPlace(paid);
            return;
        }

        // Counts the payments whose animation is still running. With three boxes they start at 0,
        // 0.2 and 0.4 s, and whichever finishes last brings this to 0 and pays the place, once.
        var left = due.Count;
        foreach (var (index, box) in due.Index())
        {
            Tween.Delayed(index * BoxStagger, () =>
            {
                var row = box.Config!;
                ZoDazizedSoundsManager.Play(SoundId.GoalReached);
                // The claim is stored before the box is redrawn, because UpdateView reads it to
                // show the tick and end the glow.
                row.SetAwardObtained();
                box.UpdateView();
                ZoFloatAnimationHelper.ShowFloatAnimationAndProcessReward(
                    box.Node, _cellSize, row.diamond, row.coin, 0, row.PropsDictionary, null, () =>
                    {
                        if (--left == 0)
                            PayPlace(paid);
                    });
            }).SetTarget(box.Node);
        }
    }

    private void UpdatePhaseRewardsAndProgress()
    {
        if (_giftBoxes.Count == 0)
            _giftBoxes = [.. _rewardContent.GetComponentsInChildren<CookingCompetitionGiftBox>(true)];
        // A box finds its row by its node name, which must be the row's id in digits. A node that
        // matches no row gets no data, so it neither redraws nor pays.
        foreach (var box in _giftBoxes)
        {
            if (Competition.PhaseRewardConfigs.Find(row => $"{row.id}" == box.Node.Name) is { } row)
                box.SetData(row, OnPhaseGiftBoxClicked);
        }

        // Without dishes the stored progress is set to 0, so that the bar does not move down from
        // an earlier value. A missing record reads as -1 and is raised to 0 for the display.
        if (Competition.GetUserDishes() == 0)
            Competition.UpdateRankingLastProgress(0);
        _progress.SetPercent(Math.Max(Competition.GetUserDishes() == 0 ? 0 : Competition.GetRankingLastProgress(), 0));
    }

    /// <summary>Brings the bar from what was shown last to the dishes served, and the boxes with it.</summary>
    private void CheckProgressAnimation()
    {
        var percent = Progress(Competition.PhaseRewardConfigs.ConvertAll(row => row.target), Competition.GetUserDishes());
        var shown = Competition.GetRankingLastProgress();
        if (Math.Abs(percent - shown) > SmallestStep)
            _progress.SetPercent(percent, false, RefreshBoxes, BarSpeed);
        else
        {
            _progress.SetPercent(percent);
            RefreshBoxes();
        }

        // Stored at once and not when the bar arrives, so a popup closed during the movement opens
        // next time at the new value.
        Competition.UpdateRankingLastProgress(percent);
    }

    /// <summary>The bar in percent: an equal segment for each box, filled by the dishes between two targets.</summary>
    public static float Progress(IReadOnlyList<int> targets, int dishes)
    {
        if (targets.Count == 0)
            return 0;

        // Targets must rise. With targets 10, 30, 60 and 20 dishes a segment is 33.3: the first is
        // full, the second is half full (10 of 20), and the result is 50.
        var segment = 100f / targets.Count;
        var percent = 0f;
        var previous = 0;
        foreach (var target in targets)
        {
            // A target met exactly is not skipped but fills its whole segment in the return below:
            // 30 dishes of 10, 30, 60 give 33.3 + 33.3 * 20 / 20 = 66.7.
            if (target < dishes)
            {
                percent += segment;
                previous = target;
                continue;
            }

            // The comparison guards the division when the first target is 0 and there are no
            // dishes; the segment then counts as empty.
            return percent + (target > previous ? segment * (dishes - previous) / (target - previous) : 0);
        }

        return 100;
    }

    private void RefreshBoxes() => _giftBoxes.ForEach(box => box.UpdateView());

    private void OnPhaseGiftBoxClicked(CookingCompetitionGiftBox box)
    {
        if (box.Config is not { } row)
            return;

        // A box not yet reached only tells what it holds.
        if (!row.IsRewardAvailable())
        {
            _giftBoxTipView.ShowRewardTips(row, box.Node.Position);
            return;
        }

        if (box.Gift is not { } gift)
            return;

        UnblockInput();
        // The claim and the redraw are passed on as callbacks, so it is the gift that triggers
        // them; nothing is marked as claimed here.
        gift.Open(
            new RewardBundle(row.diamond, row.coin, 0, row.PropsDictionary), row.SetAwardObtained, box.UpdateView, CommonText.YourReward);
    }

    [ZoUIButton("Bg/btn_descri")]
    private void OnDescriClicked() => ShowTips();

    [ZoUIButton("GM/test1")]
    private void OnTest1Clicked() => AddDishes(5);

    [ZoUIButton("GM/test2")]
    private void OnTest2Clicked() => AddDishes(100);

    [ZoUIButton("GM/test3")]
    private void OnTest3Clicked() => AddDishes(-100);

    [ZoUIButton("GM/test4")]
    private void OnTest4Clicked()
    {
        // ResetData deletes the opened mark, so it is set again before the new contest starts.
        // Otherwise the next Join would start another one.
        Competition.ResetData();
        Competition.SetCookingCompetitionOpened(true);
        Competition.StartLocalRank();
        OnClose();
    }

    private void AddDishes(int dishes)
    {
        Competition.IncreaseUserDishes(dishes);
        UpdateView();
    }
}
