/*
 * Fills one lane from a leaderboard row and moves its car from the share of the road last stored
 * to the share the score now covers. SetData must come before UpdateView, which reads the row, the
 * callbacks and the delay it keeps. The stored share lives in the manager, so it outlasts the
 * page.
 */
namespace LadleLane.Game;

/// <summary>One lane of the race: who drives, and a car that goes on from where the player last saw it.</summary>
public sealed class MiniLeaderBoardUserItem : ZoUIComponent
{
    private const float PopSeconds = 0.3f;
    private const float DriveSeconds = 0.5f;
    private const float SmallestStep = 0.01f;
    private const float Offstage = -100;

    [ZoUIObject("avatar")] private Image _avatar = null!;
    [ZoUIObject("avatar/frame")] private Image _avatarFrame = null!;
    [ZoUIObject("avatar/text")] private ZoUILangText _userName = null!;
    [ZoUIObject("roadMask/road")] private Node _road = null!;
    [ZoUIObject("roadMask/road/car")] private Node _car = null!;
    [ZoUIObject("roadMask/road/car/blue")] private Node _blueCar = null!;
    [ZoUIObject("roadMask/road/car/blue/text")] private ZoUILangText _blueScore = null!;
    [ZoUIObject("roadMask/road/car/yellow")] private Node _yellowCar = null!;
    [ZoUIObject("roadMask/road/car/yellow/text")] private ZoUILangText _yellowScore = null!;
    [ZoUIObject("giftbox")] private Node _giftBox = null!;
    [ZoUIObject("bg")] private Node _playerBg = null!;

    private ZoLocRankDataAI? _data;
    private Action<MiniLeaderBoardUserItem>? _giftBoxClicked;
    /// <summary>
    /// Runs once for each UpdateView that has a row: at once when the car stands still, otherwise
    /// after the drive. The page counts these calls.
    /// </summary>
    private Action? _updateComplete;
    private float _animationDelay;

    public Node GiftBox => _giftBox;

    private static MiniLeaderBoardManager Race => MiniLeaderBoardManager.Instance;

    public void SetData(ZoLocRankDataAI row, Action<MiniLeaderBoardUserItem> giftBoxClickCallback, Action updateComplete, float animationDelay)
    {
        AssignNodes();
        (_data, _giftBoxClicked, _updateComplete, _animationDelay) = (row, giftBoxClickCallback, updateComplete, animationDelay);
    }

    /// <summary>Fills the lane and drives its car; the completion comes once the car stands.</summary>
    public void UpdateView()
    {
        // A lane without a row does not report, so the page may only count lanes that went through
        // SetData.
        if (_data is not { } row)
            return;

        _giftBox.SetActive(row.Rank == 1);
        RankFace.Show(row, Race.AiNameList, _avatar, _avatarFrame, _userName);
        _playerBg.SetActive(row.IsPlayer);
        _blueScore.SetText($"{row.Score}");
        _yellowScore.SetText($"{row.Score}");
        _blueCar.SetActive(row.IsPlayer);
        _yellowCar.SetActive(!row.IsPlayer);

        var width = _road.Rect.Width;
        // Stored by the lane's name, not by driver. That works because the rows keep the order
        // drawn at the start, with the player first.
        var last = Race.GetRankingLastProgress(Node.Name);
        // A score of 3 with a target of 10 gives 0.3, which on a road 400 wide puts the car at
        // 120.
        var share = Share(row.Score, Race.GetCurrentRankTargetScore());
        _car.SetUI_X(last < 0 ? Offstage : last * width);
        if (last < 0)
            _avatar.Node.LocalScale = Vector3.Zero;

        // Shares of 0.5 and 0.505 count as standing, and the stored share is left alone, so small
        // gains add up until they exceed the step. A first showing has last = -1 and differs by at
        // least 1, so it drives even at score 0.
        if (Math.Abs(share - last) <= SmallestStep)
        {
            _avatar.Node.LocalScale = Vector3.One;
            _updateComplete?.Invoke();
            return;
        }

        var drive = Tween.Sequence();
        if (last < 0)
            drive.AppendInterval(_animationDelay).Append(_avatar.Node.TweenScale(1, PopSeconds).SetEase(Ease.InOutQuart));
        else
            _avatar.Node.LocalScale = Vector3.One;
        // Stored as the drive begins, so a page closed midway shows the car at its new place next
        // time.
        Race.UpdateRankingLastProgress(Node.Name, share);
        drive.Append(_car.TweenAnchoredMoveX(share * width, DriveSeconds).SetEase(Ease.InOutQuart))
            .AppendCallback(() => _updateComplete?.Invoke())
            .SetTarget(Node);
    }

    /// <summary>The part of the road that a score covers; none in a race without a target.</summary>
    public static float Share(int score, int target) => target > 0 ? Math.Clamp((float)score / target, 0, 1) : 0;

    [ZoUIButton("giftbox")]
    private void OnGiftBoxClicked() => _giftBoxClicked?.Invoke(this);
}
