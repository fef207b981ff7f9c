/*
 * Turns each kind of reward into an icon and a count text, and remembers what it showed. The
 * methods that set a new reward store its kind in _propsID, _rewardType, m_ItemType or _avatarId
 * before the base class loads the picture. The collect animation later chooses its flight from
 * these fields, not from what is on screen, and ToString reads them too. So a reward must be set
 * first, and only then can its count be changed or hidden or the cell be collected.
 */
namespace LadleLane.Game;

/// <summary>The reward cell: it shows one reward and flies it to the currency bar, but never credits it.</summary>
public partial class PropsItem : RewardCell
{
    public const string BottomTemplate = "Assets/Dazized/UI_Pub/Prefab/PropsItem_Bottom.prefab";

    private const float BottomIconSize = 100;

    [Authored]
    private NumberAlignment _numberAlignment = NumberAlignment.Bottom;

    /// <summary>
    /// Set for golden tickets, daily task scores and avatars; items and currencies are told apart
    /// by _rewardType instead.
    /// </summary>
    private ItemType m_ItemType;
    private CurrencyType _rewardType = CurrencyType.NONE;
    private int _propsID;
    private int _avatarId;
    private bool _isTimePros;

    /// <summary>Where the template puts the count.</summary>
    public enum NumberAlignment
    {
        Right,
        Bottom,
    }

    /// <summary>The kind of reward in a cell or a reward row.</summary>
    public enum ItemType
    {
        Default = 0,
        CurrencyItem = 1,
        Avatar = 2,
        GoldenTicket = 4,
        DailyTask = 5,
    }

    /// <summary>The cell shows an unlimited or timed booster.</summary>
    public bool IsTimePros { get => _isTimePros; private set => _isTimePros = value; }

    /// <summary>The cell shows something other than a currency.</summary>
    public bool IsPropsReward() => _rewardType == CurrencyType.NONE;

    public void SetIconSize(float width, float height)
    {
        AssignNodes();
        _propsIcon.Node.SizeDelta = new Vector2(width, height);
    }

    public Task UpdateItem(int propsID, int count, Action? complete = null)
    {
        // This item id is shown as a currency whose count is in minutes, so a count of 120 reads
        // as 2 hours.
        if (propsID == ItemId.UnlimitedStamina)
        {
            return UpdateCurrencyItem(CurrencyType.THEW, count, complete);
        }

        _propsID = propsID;
        IsTimePros = RewardRule.IsCountedInSeconds(propsID);
        ShowFlagsOf(propsID);
        // A booster counted in seconds shows its count as a duration, so 5400 reads as 1h30m; for
        // other items a count of 3 reads as ×3.
        return Display(RewardPictures.Item(propsID), IsTimePros && IsPropsReward() ? GetTimeString(count) : CountText(count), complete);
    }

    public override Task UpdateCurrencyItem(CurrencyType type, int count, Action? complete = null)
    {
        // Stored before the base call, because for coins that call runs complete before it
        // returns, and a callback that starts the flight needs the type.
        _rewardType = type;
        return base.UpdateCurrencyItem(type, count, complete);
    }

    /// <summary>Gives a coin cell the coin of another world.</summary>
    public void UpdateCoinIcon(int worldId)
    {
        if (_rewardType == CurrencyType.COIN)
        {
            _propsIcon.Sprite = CurrencyBar.Instance?.GetWorldCoinIcon(worldId);
        }
    }

    public Task UpdateGoldenTicketItem(string goldenTicketSprite, int count)
    {
        m_ItemType = ItemType.GoldenTicket;
        return Display(goldenTicketSprite, $"{count}");
    }

    public override Task UpdateDailyTaskScoreItem(string dailyTaskScoreSprite, int count)
    {
        m_ItemType = ItemType.DailyTask;
        return base.UpdateDailyTaskScoreItem(dailyTaskScoreSprite, count);
    }

    public override Task UpdateAvatar(int avatarId)
    {
        m_ItemType = ItemType.Avatar;
        _avatarId = avatarId;
        return base.UpdateAvatar(avatarId);
    }

    public Task UpdateChallengeExp(int count)
    {
        _propsID = ItemId.ChallengeExperience;
        return Display(RewardPictures.ChallengeExperience, CountText(count));
    }

    public void UpdateItemCount(int count)
    {
        AssignNodes();
        _propsCountText?.Value = CountText(count);
    }

    /// <summary>
    /// Call it after the picture has loaded, since Display switches the count on again when it
    /// finishes with a count text.
    /// </summary>
    public void HideCountText() => _propsCountText?.Node.SetActive(false);

    public override string ToString() => (m_ItemType, _rewardType, _propsCountText?.Value) switch
    {
        (ItemType.DailyTask, _, var count) => $"PropsItem:每日任务积分->{count}积分",
        (ItemType.GoldenTicket, _, var count) => $"PropsItem:黄金券->{count}积分",
        (ItemType.Avatar, _, _) => $"PropsItem:头像->{_avatarId}",
        (_, CurrencyType.THEW, var count) => $"PropsItem:{count}无限体力",
        (_, CurrencyType.COIN, var count) => $"PropsItem:{count}金币",
        (_, CurrencyType.DIAMOND, var count) => $"PropsItem:{count}钻石",
        var (_, _, count) => $"PropsItem:{count}_{_propsID}道具",
    };

    protected override void NodesAssigned()
    {
        base.NodesAssigned();
        if (_numberAlignment == NumberAlignment.Bottom)
        {
            // SetIconSize calls AssignNodes again from within this hook, so that call must not run
            // the hook a second time.
            SetIconSize(BottomIconSize, BottomIconSize);
        }
    }

    private string CountText(int count) => IsPropsReward() ? $"×{count}" : $"{count}";
}
