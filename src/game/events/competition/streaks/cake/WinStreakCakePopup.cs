/*
 * Shows the cake streak's current phase as a bar with numbered gift boxes, beside a cake whose
 * animator follows the level reached. UpdateView runs when data is assigned and fills the labels
 * and boxes; it also stores the win count and the first waiting box for the steps that follow.
 * OnShow sets the cake with its animation flag off, while OnShowed goes through PlayCakeAnimation
 * to move the bar and the cake and ends in CheckPhaseReward. When the second phase's bar has to
 * replace the first, an animation event calls Refresh, which fills the view again and repeats that
 * path.
 */
namespace LadleLane.Game;

/// <summary>
/// The stack-the-cake event: a bar with a gift box for each row of the phase being claimed, and the cake growing with the streak.
/// A reached box opens by itself; the last one ends the event's loop.
/// </summary>
[Template(Address, Awaits = ["Bg/content/bar:refresh"])]
public sealed partial class WinStreakCakePopup : WinStreakPopup
{
    private const string Address = "Assets/Dazized/Act_WinStreakCake/map/Prefab/WinStreakCake.prefab";
    private const string GiftPicture = "Assets/Dazized/UI_Pub/Sprites/giftbox/gift{0}.png";
    private const int NoWinsText = 9303111;
    private const int WinsText = 9303112;
    private const float BarSpeed = 2;
    private const int SecondPhase = 2;

    /// <summary>
    /// These three names are looked up as parameters of the prefab's animators, so a rename has to
    /// be made on both sides.
    /// </summary>
    private static readonly string ID_ANI_WINLEVELCOUNT = "levelCount";
    private static readonly string ID_ANI_NEEDANI = "needAnimation";
    private static readonly string ID_ANI_REFRESH = "refresh";

    [ZoUIObject("Bg/content/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/content/win")] private Animator _cakeAnimator = null!;
    /// <summary>
    /// The container, the refresh animator and its event handler are bound to the same node, which
    /// is also the one named in the template's Awaits.
    /// </summary>
    [ZoUIObject("Bg/content/bar")] private Node _barContainer = null!;
    [ZoUIObject("Bg/content/bar")] private Animator _barRefreshAnimator = null!;
    [ZoUIObject("Bg/content/bar")] private AnimationEventHandler _refreshAnimationHandler = null!;
    [ZoUIObject("Bg/content/bar/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("Bg/content/bar_refresh")] private Node _refreshParticle = null!;
    [ZoUIObject("Bg/content/Text")] private ZoUILangText _descriptionText = null!;
    [ZoUIObject("Bg/rewardView")] private WinStreakRewardTipView _rewardTipView = null!;
    [ZoUIObject("Bg/GM")] private Node GMNode = null!;

    /// <summary>
    /// Set by UpdateView and read by CheckProgressAnimation, which would place the bar from an old
    /// count if it ran first.
    /// </summary>
    private int _currentWinCount;

    /// <summary>The reached box whose row is to be claimed next; none while nothing waits.</summary>
    private WinStreakRewardData? _rewardData;

    private static StreakCounters Counters => StreakCounters.Cake;

    protected override ZoUILangText TimeLabel => _timeLabel;

    protected override Enum_WinStreakConfig_ActivityType Kind => StreakType.Cake;

    /// <summary>The phase on show: the lowest one with a row still to claim.</summary>
    private static int ShownPhase => Streaks.GetRewardUnObtainedLowestPhase(StreakType.Cake);

    public static Task Show(Action? completeCallback = null) => Open<WinStreakCakePopup>(ScheduleName.WinStreakCake, completeCallback, false);

    /// <summary>
    /// Differs from Show in the last flag alone, which is true when the popup comes from a level.
    /// </summary>
    public static Task ShowPopupFromLevel(Action? completeCallback) => Open<WinStreakCakePopup>(ScheduleName.WinStreakCake, completeCallback, true);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        GMNode.ShowToTesters();
    }

    public override void OnShow()
    {
        base.OnShow();
        if (IsInitEvent)
            return;

        // The flag is turned off before the level is set, so the cake takes its level without a
        // request to animate. PlayCakeAnimation may turn it on later.
        _cakeAnimator.SetBool(ID_ANI_NEEDANI, false);
        _cakeAnimator.SetInteger(ID_ANI_WINLEVELCOUNT, Streaks.GetCurrentActivityLevel(StreakType.Cake, ShownPhase));
        CheckPhaseReward();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (Streaks.NeedShowProgressRefreshAnimation(StreakType.Cake) && ShownPhase == SecondPhase)
        {
            // The stored progress goes back to 0 because the second phase starts a new bar. The
            // handler is set before the trigger, so the animation's event finds Refresh in place,
            // and the flag is cleared so that the swap is not asked for again at the next showing.
            Streaks.SetWinstreakActicityProgress(StreakType.Cake, 0);
            _refreshAnimationHandler.EventDelegate = Refresh;
            _barRefreshAnimator.SetTrigger(ID_ANI_REFRESH);
            Streaks.SetNeedShowProgressRefreshAnimation(StreakType.Cake, false);
        }

        PlayCakeAnimation();
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        base.OnDataAssigned();
    }

    protected override bool NeedShowTips() => WinStreakCakeTips.NeedShowTips();

    protected override void ShowTips(bool isAutoAction) => WinStreakCakeTips.ShowTips(null, isAutoAction);

    /// <summary>Fills the bar's numbers and boxes for the phase on show, and finds the box that waits to be claimed.</summary>
    private void UpdateView()
    {
        var phase = ShownPhase;
        // The counter can be ahead of the phase on show while an earlier row is unclaimed. With
        // phase 1 on show and the counter in phase 2, the count is the total of wins before phase
        // 2, not the few wins made since, so the bar of phase 1 is measured by a number that
        // covers it.
        _currentWinCount = phase < Counters.Phase ? Streaks.GetTotalWinCountBeforePhase(StreakType.Cake, Counters.Phase) : Counters.Wins;
        _descriptionText.SetTextId(_currentWinCount == 0 ? NoWinsText : WinsText);
        var rows = Streaks.GetPhaseActivityData(StreakType.Cake, phase);
        WinStreakRewardTipView.CacheResource(rows);
        // Cleared first because UpdateView runs again in Refresh, and a box claimed since then
        // must not stay the next one to claim.
        _rewardData = null;
        foreach (var (index, row) in rows.Index())
        {
            // Rows count from 0 and nodes from 1, so the first row fills num_1 and gift_1. A
            // missing node is passed over and the other rows are still filled.
            if (_barContainer.Find($"num_{index + 1}")?.GetComponentInChildren<ZoUILangText>() is { } number)
                number.SetText($"{row.level}");
            if (_barContainer.Find($"gift_{index + 1}") is not { } gift)
                continue;

            // The last three digits of the row's id choose the picture: an id ending in 012 loads
            // gift12.png.
            gift.GetComponent<Image>()?.LoadSprite(string.Format(GiftPicture, row.id % 1000)).Forget();
            gift.SetActive(true);
            // Reuses the box's component on a second run and gives it the new row, so a tap reads
            // the row of the phase on show.
            var data = gift.GetOrAddComponent<WinStreakRewardData>();
            data.Config = row;
            gift.Find("tick")?.SetActive(row.IsAwardObtained());
            // The first waiting row wins; later ones keep their place until the view is filled
            // again.
            if (row.IsAwardWaiting() && _rewardData is null)
                _rewardData = data;
        }
    }

    /// <summary>Brings the bar from where the player last saw it to the streak, then claims what waits.</summary>
    private void CheckProgressAnimation()
    {
        // The bar is put at the percentage the player last saw, so that any movement starts from
        // there.
        var shown = LastShownPercent;
        _progress.SetPercent(shown);
        var phase = ShownPhase;
        var levels = Streaks.GetPhaseActivityData(StreakType.Cake, phase).ConvertAll(row => row.level);
        // StreakBar gives a fraction and the bar takes a percentage, so 0.5 becomes 50.
        var percent = StreakBar.Cake(levels, _currentWinCount, Streaks.GetCurrentActivityLevelOfPhase(StreakType.Cake, phase)) * 100;
        // CheckPhaseReward is reached on both paths: after the movement when there is one,
        // otherwise at once. Without the second call, a box would stay unopened whenever the bar
        // had nowhere to go.
        if (IsWorthMoving(shown, percent))
            _progress.SetPercent(percent, false, CheckPhaseReward, BarSpeed);
        else
            CheckPhaseReward();

        // Kept as soon as the movement starts, not when it ends, so closing the popup midway does
        // not replay it.
        KeepShownPercent(percent);
    }

    /// <summary>The bar of the second phase replaces that of the first.</summary>
    private void Refresh()
    {
        // Detached first, so a further event from the same animation does not fill the view and
        // start the bar again.
        _refreshAnimationHandler.EventDelegate = null;
        _refreshParticle.SetActive(true);
        UpdateView();
        PlayCakeAnimation();
    }

    private void PlayCakeAnimation()
    {
        CheckProgressAnimation();
        _cakeAnimator.SetBool(ID_ANI_NEEDANI, Streaks.ExsitNotObtainedAward(StreakType.Cake));
        _cakeAnimator.SetInteger(ID_ANI_WINLEVELCOUNT, Streaks.GetCurrentActivityLevel(StreakType.Cake, ShownPhase));
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _rewardTipView.HideTips();

    [ZoUIButton("Bg/content/bar/gift_1")]
    private void OnGift1Clicked() => ShowGiftTips(1);

    [ZoUIButton("Bg/content/bar/gift_2")]
    private void OnGift2Clicked() => ShowGiftTips(2);

    [ZoUIButton("Bg/content/bar/gift_3")]
    private void OnGift3Clicked() => ShowGiftTips(3);

    private void ShowGiftTips(int box)
    {
        // A box that UpdateView gave no row has no data component, and a tap on it shows nothing.
        if (_barContainer.Find($"gift_{box}") is { } gift && gift.GetComponent<WinStreakRewardData>()?.Config is { } row)
            _rewardTipView.ShowRewardTips(row, gift.Position);
    }
}
