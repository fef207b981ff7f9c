namespace LadleLane.Game;

/// <summary>
/// The list of a leaderboard that pays by final place. Each opening lets the player's row travel from the place it showed last to
/// the current one; out of view it sticks to the edge. Once the period is over the place is paid and the contest reset.
/// </summary>
public abstract partial class RankingListPopup : PopupBase
{
    protected const int Gap = 10;

    [ZoUIObject("GM")] private Node _gmNode = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] protected ZoUILangText _countDownText = null!;
    [ZoUIObject("Bg/UserItem")] private Node _userItemTemplate = null!;
    [ZoUIObject("Bg/content/ScrollView")] private ScrollRect _scrollRect = null!;
    [ZoUIObject("rewardView")] protected RankingRewardTipView _giftBoxTipView = null!;
    [ZoUIObject("Bg/failed_text")] private Node _failedText = null!;

    private readonly List<RankingUserItem> _userItems = [];
    private RankingUserItem? _playerItem;
    private readonly InputHold _hold = new();

    /// <summary>True until the first journey of the player's row has ended: until then the other rows show their places already.</summary>
    private bool _bIsInit = true;

    private float _playerItemPositionY;

    /// <summary>The player's row keeps to the edge of the view while its slot is out of sight.</summary>
    private bool NeedAdjustPlayItemPosition;

    protected abstract IRankingContest Contest { get; }

    /// <summary>Whether the period still runs.</summary>
    protected bool IsRunning => Config.IsAvailable(false);

    private int RowHeight => (int)_userItemTemplate.Rect.Height;

    private int ViewHeight => (int)_scrollRect.Node.Rect.Height;

    private Node Content => _scrollRect.Content;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        BlockInput();
        _gmNode.ShowToTesters();
        _scrollRect.IsEnabled = false;
        _scrollRect.Changed += _ => AdjustPlayerItemPosition();
        PrepareContest();
        CreateUserItems();
    }

    public override void OnShow()
    {
        base.OnShow();
        _failedText.SetActive(!IsRunning && Contest.GetCurrentUserRanking() > Contest.RankingRewardThreshold);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (_playerItem is null)
        {
            // Without a table there is nothing to show or to pay: the popup goes, and whoever waits for it goes on.
            OnClose();
            return;
        }

        _scrollRect.IsEnabled = true;
        UpdateView();
        if (!Contest.NeedShowGuidePopup())
            return;

        ShowTips();
        Contest.SetShowGuidePopup(false);
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        LabelCountdown.Stop(_countDownText);
        base.OnClosed();
    }

    /// <summary>A popup that goes in the middle of an animation must not leave the input blocked.</summary>
    public override void OnDestory()
    {
        UnblockInput();
        base.OnDestory();
    }

    protected override void OnDataAssigned() => UpdateCountDown();

    /// <summary>Runs before the list is built.</summary>
    protected virtual void PrepareContest()
    {
    }

    protected abstract void ShowTips();

    /// <summary>Runs when the period is over and the place has been paid.</summary>
    protected virtual void OnContestPaid()
    {
        Contest.ResetData();
        Config.ClearCountDownStartTime();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }

    /// <summary>Pays what the period left, then the place. The cooking competition pays its gift boxes first.</summary>
    protected virtual void PayPeriod(Action paid) => PayPlace(paid);

    protected void PayPlace(Action paid)
    {
        UnblockInput();
        if (_playerItem is null)
            paid();
        else
            _playerItem.ProcessRankingReward(paid);
    }

    protected abstract RankingUserItem CreateItem(Node node);

    protected void BlockInput() => _hold.Start();

    protected void UnblockInput() => _hold.Stop();

    private void UpdateCountDown()
    {
        if (!IsRunning)
        {
            _countDownText.SetTextId(CommonText.Finished);
            return;
        }

        LabelCountdown.Run(_countDownText, Config.GetLeftCountDownTime(), UpdateView);
    }

    private void CreateUserItems()
    {
        var rows = Contest.GetRankData();
        var player = rows?.Find(row => row.IsPlayer);
        if (rows is null || player is null)
        {
            Log.Error($"{GetType().Name}: 没有排行数据");
            UnblockInput();
            return;
        }

        var last = Contest.GetLastUserRank();
        if (last == 0)
        {
            Contest.UpdateLastUserRank(player.Rank);
        }
        else
        {
            rows.Remove(player);
            rows.Insert(Math.Clamp(last - 1, 0, rows.Count), player);
        }

        var (h, view) = (RowHeight, ViewHeight);
        foreach (var (index, row) in rows.Index())
        {
            var node = _userItemTemplate.Instantiate(Content);
            node.SetActive(true);
            var item = CreateItem(node);
            item.Contest = Contest;
            item.SetCallback(OnUserItemGiftBoxClicked);
            item.UpdateView(row);
            node.SetUI_Pos(0, SlotY(index + 1));
            _userItems.Add(item);
            if (row.IsPlayer)
                _playerItem = item;
        }

        _playerItem!.Node.SetAsLastSibling();
        var height = rows.Count * (h + Gap) + Gap;
        Content.SetUI_Height(height);
        var offset = (h + Gap) * (last - 1) + (last == player.Rank ? h - view + 2 * Gap : h / 2 - view / 2);
        Content.SetUI_Y(Math.Clamp(offset, 0, Math.Max(height - view, 0)));
        _playerItemPositionY = _playerItem.Node.GetUI_Y();
    }

    /// <summary>The local height of a place's slot in the list: rows hang from the top, 10 apart.</summary>
    private float SlotY(int place) => -(Gap + RowHeight / 2 + (place - 1) * (RowHeight + Gap));

    private void OnUserItemGiftBoxClicked(RankingUserItem item)
    {
        if (item.RankingRewardConfig is { } row)
            _giftBoxTipView.ShowRewardTips(row, item.GiftBoxTransform.Position);
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _giftBoxTipView.HideTips();
}
