/*
 * Draws the seven day nodes around the stored card day and pays that day's reward when the button
 * is pressed. The claim stores the next day, the countdown start and the timestamp and credits the
 * reward before an animation runs. The opening animation then calls OnDayTaken through its event
 * to turn the day over, and ShowReward when its state ends. ShowReward closes the card and passes
 * the popup's callback to DailyRewardDialog, after which the mystery gift opens.
 */
namespace LadleLane.Game;

/// <summary>The card of seven login days. It moves on by one with every claim, however many days lie between them.</summary>
[Template("Assets/Dazized/Act_DailyBonus/map/Prefab/DailyBonus.prefab", Awaits = ["Bg/open:" + FlashState])]
public sealed class DailyBonusPopup : PopupBase
{
    public const int DaysOnCard = 7;
    public const string KEY_LAST_GET_AWARD_TIMESTAMP = "KEY_LAST_GET_AWARD_TIMESTAMP";

    /// <summary>
    /// The stored text differs from the constant's name; changing it would lose the day that
    /// players have reached.
    /// </summary>
    private const string KEY_DAILY_AWARD_DAY = "KEY_DAILY_AWARD";
    private const string FlashState = "light_flash";
    private const int TutorialStep = 440;
    private const int TodayText = 9100062;
    private const int NoServerTimeText = 9120015;

    [ZoUIObject("Bg")] private Node _card = null!;
    [ZoUIObject("Bg/btn_get")] private ZoUIButton _getButton = null!;
    [ZoUIObject("Bg/effect")] private Node _effect = null!;
    [ZoUIObject("Bg/open")] private Animator _openAnimator = null!;
    [ZoUIObject("Bg/open")] private AnimationEventHandler _openEvents = null!;
    [ZoUIObject("Bg/item")] private Node _cellTemplate = null!;

    private int _currentDay;
    private bool _isClaimed;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private Node Today => DayNode(_currentDay);

    public static long GetLastGetAwardTimestamp() => Store.ReadLong(KEY_LAST_GET_AWARD_TIMESTAMP);

    public static void Show(Action? completeCallback = null) =>
        PopupConstructor.Open<DailyBonusPopup>(PopupDataConfig.Find(ScheduleName.DailyBonus), popup => popup.CompleteCallback = completeCallback)
            .Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);

        // The queue goes on when the mystery gift that follows the card is dismissed.
        _invokeDismissDelegate = false;
        // The clamp keeps a stored value outside 1 to 7 from asking DayNode for a day that is not
        // on the card.
        _currentDay = Math.Clamp(Store.ReadInt(KEY_DAILY_AWARD_DAY, 1), 1, DaysOnCard);
        _openEvents.EventDelegate = OnDayTaken;
        for (var day = 1; day <= DaysOnCard; day++)
        {
            DayNode(day).Find("card/text")!.GetComponent<ZoUILangText>()!.SetTextId(day == _currentDay ? TodayText : CommonText.Day, day);
            DayNode(day).Find("card/rewards")!.AddCells(_cellTemplate, RewardOf(day).Rows());
            // With day 3 current, days 1 and 2 show as taken, 3 is lit and 4 to 7 show their cards
            // unlit.
            ShowDay(day, isTaken: day < _currentDay);
        }
    }

    public override void OnShowed()
    {
        base.OnShowed();
        Today.GetComponent<Animator>()!.SetTrigger("animation");
        // The tutorial claims through the same handler as the button, so the _isClaimed guard
        // covers both.
        if (Zo_GuideCore.IsPending(TutorialStep))
            Zo_GuideMap.Show(DayNode(1), TutorialStep, OnGetBtnClicked);
    }

    public override bool OnEscapePressed() => true;

    /// <summary>
    /// A day without a config row yields an empty bundle: the claim still goes through and pays
    /// nothing.
    /// </summary>
    private static RewardBundle RewardOf(int day) =>
        ConfigTable.Rows<DailyAwardConfig>().Find(row => row.dayIndex == day) is { } row ? new(row.diamond, props: row.PropsDictionary) : new();

    private Node DayNode(int day) => _card.Find($"day_{day}")!;

    private void ShowDay(int day, bool isTaken)
    {
        DayNode(day).Find("light")!.SetActive(!isTaken && day == _currentDay);
        DayNode(day).Find("card")!.SetActive(!isTaken);
        DayNode(day).Find("get")!.SetActive(isTaken);
    }

    [ZoUIButton("Bg/btn_get")]
    private void OnGetBtnClicked()
    {
        if (_isClaimed)
            return;

        // Tested before _isClaimed is set, so the player can press again once network time is
        // valid.
        if (!ZoTimeSystem.Instance.IsNetworkTimeValid)
        {
            CharacterMessageTips.ShowMessage(CommonText.NoConnection, NoServerTimeText, CommonText.Ok);
            return;
        }

        _isClaimed = true;
        _getButton.SetEnable(false);
        // Day 3 stores 3 % 7 + 1 = 4 and day 7 wraps to 7 % 7 + 1 = 1. _currentDay itself stays on
        // the claimed day, which the animations and ShowReward still read.
        Store.WriteInt(KEY_DAILY_AWARD_DAY, _currentDay % DaysOnCard + 1);
        Config.UpdateCountDownStartTime();
        Store.WriteLong(KEY_LAST_GET_AWARD_TIMESTAMP, ZoTimeSystem.Instance.GetTimeStamp(true));
        Credit(RewardOf(_currentDay));

        ZoDazizedSoundsManager.Play(SoundId.DailyBonus);
        _openAnimator.Node.Position = Today.Position;
        _openAnimator.WhenStateEnds(FlashState, ShowReward);
        _openAnimator.Node.SetActive(true);
    }

    /// <summary>
    /// Paid together with the claim, so that closing the game during the animations loses nothing. Unlimited stamina is not
    /// a resource that analytics counts, so it is left out of the report, and a day of nothing else sends none.
    /// </summary>
    private static void Credit(RewardBundle reward)
    {
        // Holds the bar's figures back until the reward has flown in; DailyRewardDialog releases
        // them when it is destroyed or fails to open.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        RewardRule.CreditAsCounters(reward);
        var counted = reward.Props.Where(item => item.Key != ItemId.UnlimitedStamina).ToDictionary();
        if (reward.Diamond > 0 || reward.Coin > 0 || counted.Count > 0)
            RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.签到获得, new RewardBundle(reward.Diamond, reward.Coin, props: counted));
    }

    private void OnDayTaken()
    {
        _effect.Position = Today.Position;
        _effect.SetActive(true);
        ShowDay(_currentDay, isTaken: true);
    }

    private void ShowReward()
    {
        // Both are read before the close, so the reward dialog needs nothing from this popup's
        // nodes, and the local copy of the callback survives the clearing below.
        var (complete, position) = (CompleteCallback, Today.Position);
        CompleteCallback = null;
        OnClose();
        DailyRewardDialog.ShowReward(RewardOf(_currentDay), position, () =>
        {
            complete?.Invoke();
            MysteryGiftPopup.Show();
        });
    }
}
