/*
 * Brings the festival's two bars up to the streak and pays the reached phases one after another.
 * OnShowed starts UpdateView, which finds the first waiting phase and moves the progress bar;
 * MoveMainBar then moves the main bar and pulses the sign, and CheckPhaseReward opens the gift.
 * OnRewardShown calls UpdateView again, so the round repeats until no phase waits or the whole
 * loop is claimed. The phase in payment is held in _availableRewardView between these callbacks.
 * Input is blocked while the bars move and released before the gift opens.
 */
namespace LadleLane.Game;

/// <summary>
/// The music festival: a gift for each phase along a bar, and the wins so far. Each opening brings the bars up from what was shown
/// last and pays every reached phase in turn; the last one ends the event's loop.
/// </summary>
[Template(Address)]
public sealed class WinStreakMusicFestivalPopup : WinStreakPopup
{
    private const string Address = "Assets/Dazized/Act_WinStreakMusicFestival/map/Prefab/WinStreakMusicFestival.prefab";
    private const float BarSeconds = 0.2f;
    private const float MainBarSeconds = 1;
    private const float SignPauseSeconds = 0.8f;
    private const float EmptyMainBar = 0.1f;
    private const int LastPhase = 4;

    [ZoUIObject("Bg/content/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/content/phase")] private Node _phaseContainer = null!;
    [ZoUIObject("Bg/content/bar")] private ZoTweenProgressBar _progress = null!;
    [ZoUIObject("Bg/content/mianBar")] private ZoImageFillAnimation _mainBarImage = null!;
    [ZoUIObject("Bg/content/decos/dot/level")] private ZoUILangText _userWinLevel = null!;
    [ZoUIObject("Bg/GM")] private Node gmNode = null!;
    [ZoUIObject("Bg/GM/clearPhase")] private Node gmPhaseNode = null!;
    [ZoUIObject("Bg/rewardView")] private WinStreakRewardTipView _rewardTipView = null!;

    private List<WinStreakMusicFestivalItemView> _phaseItem = [];

    /// <summary>The phase being paid; none while nothing waits.</summary>
    private WinStreakMusicFestivalItemView? _availableRewardView;

    private static StreakCounters Counters => StreakCounters.MusicFestival;

    private static List<WinStreakConfig> Rows => Streaks.GetActivityData(StreakType.MusicFestival);

    protected override ZoUILangText TimeLabel => _timeLabel;

    protected override Enum_WinStreakConfig_ActivityType Kind => StreakType.MusicFestival;

    public static Task Show(Action? completeCallback = null) =>
        Open<WinStreakMusicFestivalPopup>(ScheduleName.WinStreakMusicFestival, completeCallback, false);

    public static Task ShowPopupFromLevel(Action? completeCallback) =>
        Open<WinStreakMusicFestivalPopup>(ScheduleName.WinStreakMusicFestival, completeCallback, true);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        gmNode.ShowToTesters();
        _phaseItem = [.. _phaseContainer.GetComponentsInChildren<WinStreakMusicFestivalItemView>()];
        // Both bars start from their stored values, so the movement in UpdateView begins where the
        // player last saw them.
        _progress.SetPercent(LastShownPercent);
        _mainBarImage.SetFillAmount(Streaks.GetMusicMainBarProgress());
        ShowWins();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        // While the rules still have to be shown, the bars stay due and a later OnShowed brings
        // them up. Once started, they are not started again by another showing.
        if (!NeedShowTips() && IsBarDue)
        {
            IsBarDue = false;
            UpdateView();
        }
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        // The callback is taken out before the base closes and invoked at the end, so the caller
        // goes on after the event data change has been announced.
        var complete = CompleteCallback;
        CompleteCallback = null;
        base.OnClosed();
        if (!Config.IsAvailable())
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        complete?.Invoke();
    }

    protected override void OnDataAssigned()
    {
        var rows = Rows;
        WinStreakRewardTipView.CacheResource(rows);
        // Items and rows are paired by position, and the longer list's surplus is left out. An
        // item without a row keeps a null Cfg, which the other methods check for.
        foreach (var (item, row) in _phaseItem.Zip(rows))
            item.SetData(row, OnPhaseItemClicked);
        base.OnDataAssigned();
    }

    protected override bool NeedShowTips() => WinStreakMusicFestivalTips.NeedShowTips();

    protected override void ShowTips(bool isAutoAction) => WinStreakMusicFestivalTips.ShowTips(null, isAutoAction);

    /// <summary>Whether the bars are still to be brought up in this opening.</summary>
    private bool IsBarDue { get; set; } = true;

    /// <summary>
    /// Wins counts inside the current phase, so the earlier phases are added: 2 wins in phase 3
    /// with 9 before it show as 11.
    /// </summary>
    private void ShowWins() =>
        _userWinLevel.SetText($"{Counters.Wins + Streaks.GetTotalWinCountBeforePhase(StreakType.MusicFestival, Counters.Phase)}");

    /// <summary>Brings the progress bar to the streak, then the main bar, then pays the first phase that waits.</summary>
    private void UpdateView()
    {
        ShowWins();
        _phaseItem.ForEach(item => item.UpdateView());
        // Takes the first waiting phase in bar order, so several reached phases are paid from the
        // lowest up, one for each round.
        _availableRewardView = _phaseItem.Find(item => item.Cfg?.IsAwardWaiting() == true);
        var shown = LastShownPercent;
        _progress.SetPercent(shown);
        var percent = StreakBar.MusicPercent(Rows.Count, Counters.Phase, Counters.Wins, PhaseTarget);
        if (IsWorthMoving(shown, percent))
        {
            // Stays blocked through the bar's movement. MoveMainBar releases it, at once or after
            // the sign's pause, so every path through it has to unblock.
            BlockInput();
            _progress.SetPercentWithDuration(percent, BarSeconds, MoveMainBar);
        }
        else
        {
            _phaseItem.ForEach(item => item.UpdateSign());
            // The main bar counts finished phases: a counter in phase 3 means 2 are done. With no
            // movement to wait for, the fill is set and stored directly.
            var fill = StreakBar.MusicMainBar(Rows.Count, Counters.Phase - 1);
            _mainBarImage.SetFillAmount(fill);
            Streaks.SetMusicMainBarProgress(fill);
            CheckPhaseReward();
        }

        // Stored at once, so the next round, after a gift, starts from this value and does not
        // repeat the movement.
        KeepShownPercent(percent);
    }

    /// <summary>
    /// The highest level among the phase's rows, so 3 and 5 give 5. DefaultIfEmpty makes it 0 when
    /// there are no rows, where Max alone would throw.
    /// </summary>
    private static int PhaseTarget =>
        Streaks.GetPhaseActivityData(StreakType.MusicFestival).Select(row => row.level).DefaultIfEmpty().Max();

    private void MoveMainBar()
    {
        // Copied to a local because the callbacks below run later, and OnRewardShown clears the
        // field.
        var paid = _availableRewardView;
        // A counter in phase 4 would give 3 finished phases, so when the waiting gift is that of
        // phase 4, the full 4 is passed instead.
        var fill = StreakBar.MusicMainBar(Rows.Count, paid?.Cfg?.phase == LastPhase ? LastPhase : Counters.Phase - 1);
        Streaks.SetMusicMainBarProgress(fill);
        if (paid is null)
        {
            _phaseItem.ForEach(item => item.UpdateSign());
            UnblockInput();
            _mainBarImage.SetFillAmount(fill);
            CheckPhaseReward();
            return;
        }

        // A fill of 0.1 or less is drawn as empty. The main bar takes 1 second, the sign 0.3 and
        // the pause 0.8, so the gift opens about 2.1 seconds after this point.
        _mainBarImage.AnimationToFillAmount(fill <= EmptyMainBar ? 0 : fill, MainBarSeconds, () => paid.PlaySignScaleAnimation(() =>
        {
            _phaseItem.ForEach(item => item.UpdateSign());
            AfterPause(SignPauseSeconds, () =>
            {
                UnblockInput();
                CheckPhaseReward();
            });
        }));
    }

    /// <summary>Pays the phase that waits. The festival's last phase finishes the loop.</summary>
    private void CheckPhaseReward()
    {
        // Nothing waits, so the chain of rounds ends here.
        if (_availableRewardView is not { Cfg: { } row } item)
            return;

        // Checked before the row is marked, so a missing box leaves the award unclaimed.
        if (item.Box is not { } box)
        {
            Log.Error($"音乐节奖励没有礼盒:{row.id}");
            return;
        }

        // Marked before the box opens, so an UpdateView in the meantime does not find the same
        // phase waiting again.
        row.SetAwardObtained();
        item.UpdateView();
        // The counters restart here, but the claimed marks stay until OnRewardShown. That method
        // uses them to see that the loop is complete; cleared now, they would send it into another
        // round.
        if (Streaks.IsAllAwardObtained(StreakType.MusicFestival))
        {
            Config.SetActivityFinished();
            Counters.Restart();
        }

        box.Open(new RewardBundle(row.diamond, row.coin, row.goldenTicketScore, row.PropsDictionary), null, OnRewardShown);
    }

    private void OnRewardShown()
    {
        _availableRewardView = null;
        if (IsDestory)
            return;

        if (!Streaks.IsAllAwardObtained(StreakType.MusicFestival))
        {
            // More phases are unclaimed, so another round looks for the next one that waits.
            UpdateView();
            return;
        }

        ZoDazizedSoundsManager.Play(SoundId.MusicFestivalWon);
        if (ZoGameConfigManager.Instance.CanShowDebugView())
            gmPhaseNode.SetActive(false);
        Streaks.ResetAwardStatus(StreakType.MusicFestival, true);
    }

    private void OnPhaseItemClicked(WinStreakMusicFestivalItemView item)
    {
        if (item.Cfg is { } row)
            _rewardTipView.ShowRewardTips(row, item.GetGiftBoxPosition());
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _rewardTipView.HideTips();

    [ZoUIButton("Bg/GM/increase")]
    private void OnIncreaseBtnClicked()
    {
        Counters.Wins++;
        var phase = Counters.Phase;
        // Reaching the first row's level moves on a phase and carries the surplus: with a level of
        // 5, the fifth win in phase 1 gives phase 2 with 0 wins. In phase 4 the wins just go on
        // growing.
        if (phase < LastPhase && Streaks.GetPhaseActivityData(StreakType.MusicFestival, phase).FirstOrDefault() is { } first
            && Counters.Wins >= first.level)
            (Counters.Phase, Counters.Wins) = (phase + 1, Counters.Wins - first.level);
        UpdateView();
    }

    [ZoUIButton("Bg/GM/clearPhase")]
    private void OnClearPhaseBtnClicked()
    {
        Streaks.ResetPhaseData(StreakType.MusicFestival);
        UpdateView();
    }

    [ZoUIButton("Bg/GM/clearAll")]
    private void OnClearAllBtnClicked()
    {
        // The finished mark, the counters and the claimed marks are all cleared before UpdateView,
        // which reads them to place the bars and find a gift.
        Config.ResetActivityFinishStatus();
        Counters.Restart();
        Streaks.ResetAwardStatus(StreakType.MusicFestival, true);
        UpdateView();
    }
}
