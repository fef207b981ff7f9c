/*
 * Builds the wheel, turns it to a drawn segment and shows the prize. BuildSegments must have run
 * before Spin, because the drawn index is used to find the segment in _segments. The winner is
 * settled before the wheel moves; the tween only leads to it. When the turn ends the segment
 * lights up, and after that ProcessAward shows and reports the prize.
 */
using Prize = LadleLane.Game.Enum_WheelRewardConfig_RewardType;

namespace LadleLane.Game;

// The turn of the wheel and its prize.
public sealed partial class LuckWheelDialog
{
    /// <summary>
    /// Used both to lay out the segments and to work out the turn, so the two agree; eight segments
    /// fill the circle.
    /// </summary>
    private const float SegmentDegrees = 45;
    private const float FullTurnDegrees = 360;
    /// <summary>
    /// Whole turns only, so that they lengthen the spin without changing where it ends.
    /// </summary>
    private const int Turns = 9;
    private const float TurnSeconds = 6;
    private const string ArrowParameter = "Rotate";

    private static readonly int[] _baseItems = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe];

    private readonly List<LuckWheelRewardItemView> _segments = [];

    [ZoUIObject("Bg/wheel/segments")] private Node _container = null!;
    [ZoUIObject("Bg/wheel/arrow")] private Animator _arrow = null!;
    [ZoUIObject("Bg/yellow")] private LuckWheelRewardItemView _yellowTemplate = null!;
    [ZoUIObject("Bg/purple")] private LuckWheelRewardItemView _purpleTemplate = null!;
    [ZoUIObject("Bg/beige")] private LuckWheelRewardItemView _defaultTemplate = null!;
    [ZoUIObject("blocker")] private Node _blocker = null!;

    /// <summary>
    /// A row of the last kind without a prop gets a random base item, so two calls for the same row
    /// can give different prizes.
    /// </summary>
    private static RewardBundle PrizeOf(WheelRewardConfig row) => row.RewardType_enum switch
    {
        Prize.钻石 => new(diamond: row.value),
        Prize.金币 => new(coin: row.value),
        Prize.无限体力 => new(props: new Dictionary<int, int> { [ItemId.UnlimitedStamina] = row.value }),
        _ => new(props: new Dictionary<int, int> { [row.prop != 0 ? row.prop : Chance.Pick(_baseItems)] = row.value }),
    };

    private void BuildSegments()
    {
        // Rows come sorted by id, the same order in which DrawSegment counts them, so list index,
        // angle and drawn index match.
        foreach (var (index, row) in Wheel.WheelRewardConfigs.Index())
        {
            var template = row.BgType_enum switch
            {
                Enum_WheelRewardConfig_BgType.黄色 => _yellowTemplate,
                Enum_WheelRewardConfig_BgType.紫色 => _purpleTemplate,
                _ => _defaultTemplate,
            };
            var node = template.Node.Instantiate(_container);
            node.LocalEulerAngles = new Vector3(0, 0, SegmentDegrees * index);
            node.SetActive(true);
            _segments.Add(node.GetComponent<LuckWheelRewardItemView>()!);
            _segments[index].SetData(row);
        }
    }

    private void Spin()
    {
        UpdateView();
        DoWheelRotation(winner => winner.ShowLight(() => ProcessAward(winner.Config)));
    }

    private void DoWheelRotation(Action<LuckWheelRewardItemView> complete)
    {
        // Stays up through the turn and the winner's light, until ProcessAward takes it down.
        _blocker.SetActive(true);
        _segments.ForEach(segment => segment.HideLight());
        _arrow.SetBool(ArrowParameter, true);
        ZoDazizedSoundsManager.Play(SoundId.WheelSpin);

        var index = Wheel.DrawSegment();
        // Taking off the present angle makes the end independent of where the last spin stopped.
        // For index 3 with the wheel at 90: 3240 - 135 - 90 = 3015, which ends at 3105, or 225
        // within the circle. The segment's own 135 then brings it to 360, the place of segment 0
        // on an unturned wheel.
        var degrees = Turns * FullTurnDegrees - SegmentDegrees * index - _container.LocalEulerAngles.Z;
        _container.TweenRotateBy(degrees, TurnSeconds).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            _arrow.SetBool(ArrowParameter, false);
            ZoDazizedSoundsManager.Play(SoundId.WheelReward);
            complete(_segments[index]);
        });
    }

    private void ProcessAward(WheelRewardConfig row)
    {
        _blocker.SetActive(false);
        // Worked out once, so that a randomly picked item is the same in the dialog and in the
        // report.
        var prize = PrizeOf(row);
        CommonRewardDialog.ShowReward(prize.Diamond, prize.Coin, 0, prize.Props);
        // Unlimited stamina is shown like the other prizes but left out of this report.
        if (row.RewardType_enum != Prize.无限体力)
            RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.转盘获得, prize);
    }
}
