/*
 * Opens the race page, fills its lanes and texts from the manager, and decides on closing what
 * comes next. Init holds the input, starts the countdown and fills the rows; each lane then
 * reports to CheckRankingComplete, which releases the input after the last one. UpdateView turns
 * the race's state into texts and sets NeedReStartRank for a finished race, and OnClosed acts on
 * that flag.
 */
namespace LadleLane.Game;

/// <summary>
/// The race: a lane for each driver, cars driven by the scores, the phase's gift on the leading lane and the time left. A won race
/// pays its gift; closing a finished race offers the next one.
/// </summary>
[Template(Address)]
public sealed partial class MiniLeaderBoardMainPage : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/Act_MiniLeaderBoard/map/Prefab/MainPage.prefab";
    private const float RowStagger = 0.1f;
    private const int RunningText = 9303194;
    private const int WonText = 9303198;
    private const int LastPhaseWonText = 9303202;
    private const int LostText = 9303199;
    private const int PeriodOverLostText = 9303201;

    [ZoUIObject("Bg/btn_play")] private Node _playButton = null!;
    [ZoUIObject("Bg/btn_close")] private Node _closeButton = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/content")] private Node _content = null!;
    [ZoUIObject("Bg/phase/Text")] private ZoUILangText _phaseText = null!;
    [ZoUIObject("Bg/description")] private ZoUILangText _descriptionText = null!;
    [ZoUIObject("Bg/target/text")] private ZoUILangText _targetText = null!;
    [ZoUIObject("Bg/rewardView")] private MiniLeaderBoardTipView _rewardTipView = null!;
    [ZoUIObject("Bg/GM")] private Node _gmNode = null!;

    /// <summary>
    /// The lanes that were given a row. Its length is the number of reports CheckRankingComplete
    /// waits for.
    /// </summary>
    private readonly List<MiniLeaderBoardUserItem> _cachedUserItem = [];
    private PopupDataConfig? Config;
    private Action? _completeCallback;
    private readonly InputHold _hold = new();

    /// <summary>How many lanes have finished their animation.</summary>
    private int CheckCount;

    /// <summary>Offers the entry popup again once the page closes.</summary>
    private bool NeedReStartRank;

    private static MiniLeaderBoardManager Race => MiniLeaderBoardManager.Instance;

    private static bool IsPeriodOver => Race.IsPeriodOver;

    /// <summary>False when the page could not open; the callback has run then.</summary>
    public static async Task<bool> Show(Action? completeCallback = null)
    {
        if (await ZoUIDialogManager.ShowDialog<MiniLeaderBoardMainPage>(Address, page => page._completeCallback = completeCallback) is not null)
            return true;

        Log.Error("迷你排行榜页面打开失败");
        // The period check passes its next step as this callback, so it has to run on failure too
        // or that chain would stop here.
        completeCallback?.Invoke();
        return false;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // The hold starts before ShowRows, because lanes without a drive report during that call
        // and may already stop it.
        _hold.Start();
        // Looked up before StartCountdown and UpdateView, which both read it. Without a schedule
        // row there is neither a countdown nor a play button.
        Config = PopupDataConfig.Find(ScheduleName.MiniLeaderBoard);
        CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);
        StartCountdown();
        ShowRows();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        MiniLeaderBoardFloatItem.ClearRedDot();
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        LabelCountdown.Stop(_timeLabel);
        Unblock();
        base.OnClosed();
        if (NeedReStartRank)
        {
            // The opened flag is cleared before the popup invites to the next race. The callback
            // is handed to the popup rather than run here, so that it is not run twice.
            NeedReStartRank = false;
            Race.SetMiniLeaderBoardOpened(false);
            MiniLeaderBoardPopup.Show(_completeCallback).Forget();
        }
        else
        {
            _completeCallback?.Invoke();
        }

        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }

    /// <summary>A page closed while its cars drive must not leave the input blocked.</summary>
    public override void OnDestory()
    {
        Unblock();
        base.OnDestory();
    }

    private void StartCountdown()
    {
        if (!IsPeriodOver)
        {
            if (Config is not null)
                LabelCountdown.Run(_timeLabel, Config.GetLeftCountDownTime(), () => OnClose());
            return;
        }

        _timeLabel.SetTextId(CommonText.Finished);
        _playButton.SetActive(false);
        // ShowRows runs next, and its UpdateView replaces this text for a running or finished
        // race; it lasts only when the state is None.
        _descriptionText.SetTextId(Race.IsRaceWon ? WonTextOfPhase : PeriodOverLostText);
    }

    private static int WonTextOfPhase => Race.GetCurrentPhase() == MiniLeaderBoardManager.LastPhase ? LastPhaseWonText : WonText;

    private void ShowRows()
    {
        _gmNode.ShowToTesters();
        // Must precede the reading of the rows: a stored race id whose leaderboard is gone gets a
        // new leaderboard here, and otherwise the list below would be empty.
        Race.RestartIfClosed();
        UpdateView();
        var rows = Race.GetCurrentRankData()?.RankList ?? [];
        foreach (var (index, row) in rows.Index())
        {
            // Lanes are children named from "1", so index 0, the player's row, goes to lane "1". A
            // row without a lane is skipped and not counted.
            if (_content.Find($"{index + 1}")?.GetComponent<MiniLeaderBoardUserItem>() is not { } item)
                continue;

            // The first lane waits 0 s and the fourth 0.3 s, though a lane uses the delay only on
            // its first showing.
            item.SetData(row, OnGiftBoxClicked, CheckRankingComplete, index * RowStagger);
            _cachedUserItem.Add(item);
        }

        // Lanes beyond the drivers stay empty.
        foreach (var lane in _content.GetComponentsInChildren<MiniLeaderBoardUserItem>(true).Except(_cachedUserItem))
            lane.Node.SetActive(false);

        // With no lanes there are no reports, so the input has to be released here.
        if (_cachedUserItem.Count == 0)
        {
            Unblock();
            return;
        }

        // Starts only once the list is complete: a lane may report inside this call, and a shorter
        // list would settle the race too early.
        _cachedUserItem.ForEach(item => item.UpdateView());
    }

    private void UpdateView()
    {
        _closeButton.SetActive(true);
        _playButton.SetActive(false);
        var phase = Race.GetCurrentPhase();
        _phaseText.OnSetText(phase);
        _targetText.SetText($"{Race.GetCurrentRankTargetScore()}");
        // A race that timed out with the target reached counts as won in IsRaceWon, so the text
        // below has to look at the score as well as the state.
        var reachedTarget = Race.GetCurrentUserScore() >= Race.GetCurrentRankTargetScore();
        switch (Race.GetCurrentRankState())
        {
            case RankState.Running:
                // Phase 1 gives 9303195 and phase 3 gives 9303197.
                _descriptionText.SetTextId(RunningText + phase);
                _playButton.SetActive(Config?.IsAvailable(false) == true);
                break;
            case RankState.PlayerWon:
                NeedReStartRank = true;
                _descriptionText.SetTextId(WonTextOfPhase);
                break;
            case RankState.TimedOut or RankState.OpponentWon:
                NeedReStartRank = true;
                _descriptionText.SetTextId(reachedTarget ? WonTextOfPhase : IsPeriodOver ? PeriodOverLostText : LostText);
                break;
        }
    }

    private void Unblock() => _hold.Stop();
}
