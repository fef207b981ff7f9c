/*
 * Drives the season screen from entry to the level popup. OnEntered prepares a ranking season,
 * draws the screen and passes UpdateViewAndCheckAward on to the stamina step; control then runs
 * through CheckAward and CheckAwardComplete to the ranking check. UpdateView rebuilds _giftBoxs
 * for the current phase, and the award steps search that list, so it has to run before them.
 * Progress itself is kept in SeasonActivityDataManager and read afresh through Data, which lets
 * UpdateView be called again after any change.
 */
namespace LadleLane.Game;

/// <summary>
/// The season's own screen: its kitchen, the phase bar with its gifts, the play buttons and, in a ranking season, the leaderboard
/// button. It takes the stamina of the last level off, pays the gifts, shows the rules and the tutorials, then opens the level popup.
/// </summary>
public sealed partial class SeasonActivityMapScene : EventMapScene
{
    private const int ModelSeason = 4;
    private const int FullScoreShown = 1000;

    [ZoUIObject("UI")] public Node UINode = null!;

    [ZoUIObject("UI/content/btn_play/Text")] private ZoUILangText _levelText = null!;
    [ZoUIObject("UI/content/btn_play_infinite")] private Node _btnPlayInfinite = null!;
    [ZoUIObject("UI/content/btn_play")] private ZoUIButton _btnPlay = null!;
    [ZoUIObject("UI/content/pannel/guideNode")] private Node _guideNode = null!;
    [ZoUIObject("UI/content/pannel/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("UI/content/pannel")] private Node _panelTransform = null!;
    [ZoUIObject("UI/content/pannel/bar/cursor")] private Node _cursorTransform = null!;
    [ZoUIObject("UI/content/pannel/bar/cursor/num")] private Text _cursorScoreText = null!;
    [ZoUIObject("UI/rewardView")] private SeasonActivityRewardTipView _rewardTipView = null!;
    [ZoUIObject("Scene/Map/roleContainer")] private Node _roleContainer = null!;
    [ZoUIObject("UI/content/btn_ranking")] private Node _rankingNode = null!;
    [ZoUIObject("UI/content/btn_photo")] private ZoUIButton _btnPhoto = null!;
    [ZoUIObject("UI/content/btn_ranking/Text")] private Text _rankingText = null!;
    [ZoUIObject("UI/content/btn_ranking/time_bg/Text")] private ZoUILangText _rankingCountDownText = null!;

    private readonly List<SeasonActivityGift> _giftBoxs = [];
    private List<MapSkeletonItem> _roleList = [];
    /// <summary>
    /// Stays 0 until UpdateRanking opens a countdown, and so also tells whether one was opened.
    /// </summary>
    private int _timerId;

    /// <summary>The level popup may open by itself once, on the first pass of the entry sequence.</summary>
    public bool NeedAutoPopLevel { get; private set; } = true;

    private static SeasonActivityDataManager Data => SeasonActivityDataManager.Instance;

    private static string SeasonName => Data.CurrentSeasonActivityName;

    /// <summary>
    /// A missing schedule counts as ended, just like one that is no longer available.
    /// </summary>
    private static bool RowEnded => Data.Schedule?.IsAvailable() != true;

    protected override int AnalyticsModel => ModelSeason;

    protected override CurrencyType BarGroups =>
        Data.NeedShowCurrencyStarBar() ? CurrencyType.STAR | CurrencyType.THEW | CurrencyType.DIAMOND : CurrencyType.THEW | CurrencyType.DIAMOND;

    public override void OpenLevelPopup(string fromlocation) => Zo_Popup_Level_Season.Show().Forget();

    /// <summary>Brings every part of the screen in step with the season's data.</summary>
    public void UpdateView()
    {
        UpdateRanking();
        foreach (var role in _roleList)
            role.Node.SetActive(DecorationManager.Instance.CanShowMapRoleItem(SeasonName, role.Node.Name));
        _btnPhoto.Node.SetActive(DecorationManager.Instance.IsAllItemDecorated(SeasonName));

        // Cleared before the early return below, so a ranking season past its first phase leaves
        // the list empty and the award check moves straight on to CheckAwardComplete.
        _giftBoxs.Clear();
        int phase = Data.GetCurrentPhase();
        // Score whose arrival has not been played yet is held back. With a score of 50 and 20 held
        // back the bar shows 30; once the arrival animation is done, UpdateViewAndCheckAward draws
        // it again with the full 50.
        int shown = Data.GetCurrentUserScore() - Data.ActivityCollectAnimationScore;
        var phases = Enumerable.Range(1, 2).Select(number => _panelTransform.Find($"phase_{number}")).ToArray();
        for (int i = 0; i < phases.Length; i++)
            phases[i]?.SetActive(i + 1 == phase);

        // A ranking season goes endless once its passed levels reach LevelCount, whatever its
        // phase; other seasons do so on leaving phase 1.
        bool endless = Data.IsRankingActivity() ? Data.GetCurrentPassLevelCount() >= SeasonActivityDataManager.LevelCount : phase != 1;
        _btnPlay.Node.SetActive(!endless);
        _btnPlayInfinite.SetActive(endless);
        // The button names the next level, so 3 passed levels show 4. The cap keeps it at the last
        // level once all are passed.
        if (phase == 1)
            _levelText.OnSetText(Math.Min(Data.GetCurrentPassLevelCount() + 1, SeasonActivityDataManager.LevelCount));

        if (Data.IsRankingActivity() && phase > 1)
        {
            _panelTransform.SetActive(false);
            return;
        }

        _panelTransform.SetActive(true);
        var rows = Data.GetRewardConfigs(phase);
        SeasonActivityRewardTipView.CacheResource(rows);
        foreach (var row in rows)
        {
            // A row without a matching node or gift component is skipped. It stays out of
            // _giftBoxs, so CheckAward does not see it.
            if (_panelTransform.Find($"phase_{phase}/{row.index}")?.GetComponent<SeasonActivityGift>() is { } gift)
            {
                gift.UpdateItem(row, OnGiftTouched);
                _giftBoxs.Add(gift);
            }
        }

        float percent = Math.Min(BarFill(rows, shown) * 100, 100);
        _progress.SetPercent(percent);
        // The cursor moves by the same percentage as the bar: at 75 percent it stands at three
        // quarters of the bar's Max.
        _cursorTransform.SetUI_X(percent / 100 * _progress.Max);
        _cursorScoreText.Value = shown >= FullScoreShown ? "999+" : $"{shown}";
    }

    /// <summary>The part of the bar that a score fills: each gift owns an equal share, filled on the way from the one before.</summary>
    public static float BarFill(IReadOnlyList<SeasonActivityRewardConfig> rows, int shown)
    {
        // With gifts at 10 and 30 each share is 0.5. A score of 20 fills the first share and half
        // of the second, 0.5 + 0.5 * (20 - 10) / (30 - 10) = 0.75. The Max keeps an empty list
        // from dividing by zero, and the result is then 0.
        float fill = 0, share = 1f / Math.Max(rows.Count, 1);
        for (int i = 0; i < rows.Count; i++)
        {
            int from = i == 0 ? 0 : rows[i - 1].score, to = rows[i].score;
            if (shown >= to)
                fill += share;
            else if (shown > from && to > from)
                fill += share * (shown - from) / (to - from);
        }

        return fill;
    }

    protected override void NodesAssigned()
    {
        base.NodesAssigned();
        _roleList = [.. _roleContainer.GetComponentsInChildren<MapSkeletonItem>()];
        // The figures start hidden; UpdateView later shows those that DecorationManager allows for
        // this season.
        _roleList.ForEach(role => role.Node.SetActive(false));
        MapCamera.TouchDownCallback = _rewardTipView.HideTips;
    }

    protected override void Started()
    {
        base.Started();
        MapCamera.LookAt(0);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // Without this the countdown could go on calling into a destroyed screen, as its callbacks
        // write to the ranking text and call UpdateView.
        ZoTimeSystem.Instance.CloseCountdown(_timerId);
    }

    protected override void OnEntered()
    {
        var ranking = SeasonRankingManager.Instance;
        // A local ranking starts only while no opened name is recorded. Recording the name first
        // makes later entries skip this, so the running ranking is not started over.
        if (Data.IsRankingActivity() && ranking.GetOpenedRankingName().Length == 0)
        {
            ranking.SetOpenedRankingName(SeasonName);
            ranking.StartLocalRank();
        }

        UpdateView();
        // The award sequence is handed over as a continuation rather than called here, so that the
        // stamina step comes before any gift is paid.
        CheckThewAnimation(UpdateViewAndCheckAward);
    }

    protected override void ShowRules(Action dismissed) => SeasonActivityActivityTips.ShowTips(dismissed);

    [ZoUIButton("UI/content/btn_play")]
    [ZoUIButton("UI/content/btn_play_infinite")]
    private void OnPlayClicked() => OpenLevelPopup(nameof(OnPlayClicked));

    [ZoUIButton("UI/content/btn_ranking")]
    private void OnRankingClicked() => SeasonRankingPopup.Show(() =>
    {
        // Checked in the callback and not at the tap, so a season that runs out while the
        // standings are open also leads back.
        if (RowEnded)
            OnReturnClicked();
    }, "").Forget();

    private void UpdateRanking()
    {
        var ranking = SeasonRankingManager.Instance;
        bool shown = Data.IsRankingActivity() && Data.GetCurrentPassLevelCount() > 0 && !ranking.IsActivityInValid();
        _rankingNode.SetActive(shown);
        if (!shown)
            return;

        _rankingText.Value = $"{ranking.GetCurrentUserRanking()}";
        if (RowEnded)
        {
            _rankingCountDownText.SetTextId(CommonText.Finished);
        }
        else if (_timerId == 0 && Data.Schedule is { } row)
        {
            var time = ZoTimeSystem.Instance;
            _timerId = time.OpenCountdown(row.GetLeftCountDownTime(), UpdateView, left => _rankingCountDownText.SetText(time.TimeLeft(left)));
        }
    }

    private void OnGiftTouched(SeasonActivityGift gift) =>
        _rewardTipView.ShowRewardTips(gift.Cfg, gift.Node.Position);
}
