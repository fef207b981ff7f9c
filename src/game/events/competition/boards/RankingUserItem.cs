namespace LadleLane.Game;

/// <summary>
/// One row of a leaderboard's list: who, the place with a medal for the first three, the score, and the gift box of a rewarded place.
/// </summary>
public abstract class RankingUserItem : ZoUIComponent
{
    private const int Medals = 3;

    [ZoUIObject("avatar")] private Image _avatar = null!;
    [ZoUIObject("avatar/frame")] private Image _avatarFrame = null!;
    [ZoUIObject("avatar/text")] private ZoUILangText _userName = null!;
    [ZoUIObject("bg/bg_player")] private Node _playerBg = null!;
    [ZoUIObject("giftbox")] private Node _giftBoxNode = null!;
    [ZoUIObject("rank/bg")] private Node _rankBg = null!;
    [ZoUIObject("rank/text")] private ZoUILangText _rankNumber = null!;

    private Action<RankingUserItem>? _giftBoxClickCallback;
    private int _rank;

    public IRankingContest? Contest { get; set; }

    /// <summary>The reward of the place on show; none for a place that earns nothing.</summary>
    public RankingRewardConfig? RankingRewardConfig { get; private set; }

    public int UserId { get; private set; }

    public Node GiftBoxTransform => _giftBoxNode;

    /// <summary>The place on show.</summary>
    public int Rank
    {
        get => _rank;
        set
        {
            _rank = value;
            UpdateRank();
        }
    }

    protected abstract ZoUILangText ScoreText { get; }

    public void SetCallback(Action<RankingUserItem> callback) => _giftBoxClickCallback = callback;

    public void UpdateView(ZoLocRankDataAI cfg)
    {
        AssignNodes();
        UserId = cfg.Id;
        Rank = cfg.Rank;
        RankFace.Show(cfg, Contest?.AiNameList ?? [], _avatar, _avatarFrame, _userName);
        _playerBg.SetActive(cfg.IsPlayer);
        ScoreText.SetText($"{cfg.Score}");
    }

    public void UpdateRank()
    {
        AssignNodes();
        RankingRewardConfig = null;
        _rankBg.SetActive(_rank is >= 1 and <= Medals);
        _rankNumber.Node.SetActive(_rank > Medals);
        foreach (var medal in _rankBg.Children)
            medal.SetActive(medal.Name == $"{_rank}");
        _rankNumber.SetText($"{_rank}");

        var rows = Contest?.RankingRewardConfigs ?? [];
        var tier = _rank <= (Contest?.RankingRewardThreshold ?? 0) ? rows.FindIndex(row => row.RankHigh <= _rank && _rank <= row.RankLow) : -1;
        RankingRewardConfig = tier >= 0 ? rows[tier] : null;
        var shown = tier >= 0 ? $"{tier + 1}" : _rank <= (Contest?.RankingRewardThreshold ?? 0) ? "0" : "";
        foreach (var box in _giftBoxNode.Children)
            box.SetActive(box.Name == shown);
    }

    /// <summary>
    /// Pays the place's reward. Its row is marked as taken when the box opens, so a game quit before the contest is reset does not
    /// pay it again; the reset clears the mark.
    /// </summary>
    public void ProcessRankingReward(Action complete)
    {
        if (RankingRewardConfig is not { } row || row.IsAwardObtained())
        {
            complete();
            return;
        }

        if (_giftBoxNode.GetComponentsInChildren<ZoRewardGift>().FirstOrDefault() is not { } box)
        {
            Log.Error($"排名奖励没有礼盒:{row.id}");
            complete();
            return;
        }

        box.Open(RankingRewardTipView.RewardOf(row), row.SetAwardObtained, complete, CommonText.YourReward);
    }

    [ZoUIButton("giftbox")]
    private void OnGiftBtnClicked()
    {
        if (RankingRewardConfig is not null)
            _giftBoxClickCallback?.Invoke(this);
    }
}
