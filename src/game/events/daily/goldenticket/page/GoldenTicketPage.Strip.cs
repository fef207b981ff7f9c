/*
 * Builds the reward cells and moves strip, bar and lit cells together from the stored level to the
 * current one. BuildStrip runs once at the start; after that UpdateView(true) restores the saved
 * bar and scroll, and UpdateMainProgress follows when the badge has finished counting. As the bar
 * fills, LightUpTo stores and lights the levels it passes. On arrival the end state is saved for
 * the next restore, and the first-visit checks run.
 */
namespace LadleLane.Game;

// The strip of reward cells, and its journey from the level last seen to the current one.
public sealed partial class GoldenTicketPage
{
    private const string ContentPath = "Bg/strip/Viewport/Content";
    private const float LayoutRightSpace = 340;
    private const float SecondsPerLevel = 0.5f;
    private const float ShortestJourneySeconds = 1;

    /// <summary>A level lights up this many percent before the bar is at its mark.</summary>
    private const float MarkTolerance = 0.5f;

    private readonly List<GoldenTicketRewardItem> _cells = [];
    private bool _isClosed;

    [ZoUIObject("Bg/strip")] private ScrollRect _scrollRect = null!;
    [ZoUIObject(ContentPath)] private Node _content = null!;
    [ZoUIObject(ContentPath + "/free")] private RowLayout _freeTrack = null!;
    [ZoUIObject(ContentPath + "/paid")] private Node _paidTrack = null!;
    [ZoUIObject(ContentPath + "/bar/track")] private ZoTweenProgressBar _mainProgress = null!;
    [ZoUIObject("freeItem")] private GoldenTicketRewardItem _freeTemplate = null!;
    [ZoUIObject("paidItem")] private GoldenTicketRewardItem _paidTemplate = null!;

    private float Pitch => _freeTemplate.Node.Rect.Width + _freeTrack.Spacing;

    private int FreeCount => _cells.Count(cell => !cell.Config.IsPaid);

    /// <summary>The percent of the bar between two levels.</summary>
    private float Segment => 100f / Math.Max(FreeCount - 1, 1);

    public void UpdateMainProgress()
    {
        // Released in CheckGuide, which Arrived reaches through CheckFirstVisit.
        GlobalEventInterrupter.StarInterruptEvent();
        var (last, current, next) = (Pass.GetMainProgressLastLevel(), Pass.GetCurrentActLevel(), Pass.GetNextScoreLevel());
        var towardsNext = (float)(Pass.GetCurrentUserScore() - Pass.GetTotalScoreByLevel(next - 1)) / Pass.GetRewardTargetScoreByLevel(next);
        // Level 0 sits at 0 percent. With 21 free cells a level is 5 percent wide, so level 4 with
        // 30 of 40 points towards the next gives 5 * 4.75 = 23.75.
        var percent = Math.Min(Segment * (current + towardsNext), 100);
        // Six levels take 3 seconds, and no change at all still takes 1.
        var seconds = Math.Max((current - last) * SecondsPerLevel, ShortestJourneySeconds);

        _scrollRect.StopMovement();
        _content.SetUI_X(StripPosition(last));
        _content.TweenAnchoredMoveX(StripPosition(current), seconds).SetEase(Ease.InOutQuart);
        // At 5 percent a level, a bar at 14.5 already counts as level 3. The cap at current keeps
        // the tolerance from lighting a level that is not reached yet.
        _mainProgress.OnPercentChangedDelegate = shown => LightUpTo(Math.Min((int)((shown + MarkTolerance) / Segment), current));
        _mainProgress.SetPercentWithDuration(percent, seconds, Arrived, Ease.InOutQuart);

        void Arrived()
        {
            _mainProgress.OnPercentChangedDelegate = null;
            // Lights whatever the percent reports left out, so the stored level ends at current
            // even if rounding fell short.
            LightUpTo(current);
            Store.WriteFloat(GoldenTicketManager.GoldenTicketLastProgressPercentKey, percent);
            Store.WriteFloat(GoldenTicketManager.GoldenTicketLastScrollRectPositionXKey, StripPosition(current));
            CheckFirstVisit();
        }
    }

    private void BuildStrip()
    {
        foreach (var row in Pass.GetCurrentActivityRewardConfigs())
        {
            var node = row.IsPaid ? _paidTemplate.Node.Instantiate(_paidTrack) : _freeTemplate.Node.Instantiate(_freeTrack.Node);
            node.Name = $"level{row.level}";
            node.SetActive(true);
            var cell = node.GetComponent<GoldenTicketRewardItem>()!;
            cell.SetData(row);
            cell.OnItemClickCallback = OnRewardItemClicked;
            cell.OnAwardCollected = OnAwardCollected;
            _cells.Add(cell);
        }

        // StripPosition clamps against this width, so it must be set before the strip is moved.
        _content.SetUI_Width(_freeTrack.Padding.X + _freeTrack.Padding.Z + LayoutRightSpace + FreeCount * Pitch);
        _scrollRect.Changed += _ => HideTips();
    }

    private void RestoreStrip()
    {
        _mainProgress.SetPercent(Store.ReadFloat(GoldenTicketManager.GoldenTicketLastProgressPercentKey));
        if (_mainProgress.Percent != 0)
            _content.SetUI_X(Store.ReadFloat(GoldenTicketManager.GoldenTicketLastScrollRectPositionXKey));
    }

    /// <summary>The content's x that puts a level in the middle, as far as the strip's ends allow.</summary>
    private float StripPosition(int level)
    {
        var view = _scrollRect.Node.Rect.Width;
        // With a pitch of 200, no left padding and a view 1000 wide, level 10 gives 2100 - 500, so
        // x is -1600. Level 0 gives 100 - 500, which is clamped to 0. The upper limit keeps the
        // right end from being scrolled past.
        return -Math.Clamp((level + 0.5f) * Pitch + _freeTrack.Padding.X - view / 2, 0, Math.Max(_content.Rect.Width - view, 0));
    }

    /// <summary>Lights every level up to this one, so that a slow frame skips none.</summary>
    private void LightUpTo(int level)
    {
        var last = Pass.GetMainProgressLastLevel();
        if (level <= last)
            return;

        // Stored first, so that later reports of the same level return above and do not repeat the
        // sound and the animations.
        Pass.UpdateMainProgressLastLevel(level);
        ZoDazizedSoundsManager.Play(SoundId.PassLevelUp);
        // Both tracks share _cells, so the free and the paid cell of a level light up together.
        foreach (var cell in _cells.Where(cell => cell.Config.level > last && cell.Config.level <= level))
        {
            cell.UpdateView();
            cell.ShowDotAnimation();
            cell.ShowGetBtnAnimation();
        }
    }
}
