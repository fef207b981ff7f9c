/*
 * Shows the level badge and its bar, bringing the level last shown up to the current one.
 * UpdateScoreView and CountUpTo call each other: a full bar stores one more level and calls back,
 * until the stored level has caught up and the bar shows the points towards the next. From 3 to 5
 * that is two full bars and then a partial one. The caller's action runs at that last step.
 */
namespace LadleLane.Game;

// The level badge, which counts up one level at a time.
public sealed partial class GoldenTicketPage
{
    private const float FillSeconds = 0.5f;
    private const float PulseSeconds = 0.2f;
    private const float PulseScale = 1.2f;

    [ZoUIObject("Bg/score/bar/track")] private ZoTweenProgressBar _scoreProgress = null!;
    [ZoUIObject("Bg/score/bar/Text")] private ZoUILangText _scoreText = null!;
    [ZoUIObject("Bg/score/dot")] private Animator _badgeAnimator = null!;
    [ZoUIObject("Bg/score/dot/normal")] private Node _normalDot = null!;
    [ZoUIObject("Bg/score/dot/normal/level")] private ZoUILangText _levelText = null!;
    [ZoUIObject("Bg/score/dot/box")] private Node _boxDot = null!;

    public void UpdateScoreView(Action? complete)
    {
        var last = Pass.GetLastLevel();
        _normalDot.SetActive(last < GoldenTicketManager.MaxLevel);
        _boxDot.SetActive(last >= GoldenTicketManager.MaxLevel);
        if (last < Pass.GetCurrentActLevel())
        {
            CountUpTo(last + 1, complete);
            return;
        }

        var next = Pass.GetNextScoreLevel();
        var (points, target) = (Pass.PointsBeyond(last), Pass.GetRewardTargetScoreByLevel(next));
        _levelText.SetText($"{next}");
        _scoreText.SetText($"{points}/{target}");
        // 30 of 40 points give 75 percent; zero or fewer give 0, and a surplus stops at 100.
        _scoreProgress.SetPercentWithDuration(points <= 0 ? 0 : Math.Min(100f * points / target, 100), FillSeconds, null, Ease.InOutQuart);
        // Released before complete runs: UpdateMainProgress, when passed in, takes a hold of its
        // own, which a later stop would drop.
        GlobalEventInterrupter.StopInterruptEvent();
        complete?.Invoke();
    }

    private void CountUpTo(int level, Action? complete)
    {
        var target = Pass.GetRewardTargetScoreByLevel(level);
        // While this is held the back key does not close the page. UpdateScoreView releases it
        // once the count has caught up.
        GlobalEventInterrupter.StarInterruptEvent();
        _levelText.SetText($"{level}");
        _scoreText.SetText($"{target}/{target}");
        _scoreProgress.SetPercentWithDuration(100, FillSeconds, Filled, Ease.InOutQuart);

        void Filled()
        {
            Tween.Sequence()
                .Append(_scoreText.Node.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.InQuad))
                .Append(_scoreText.Node.TweenScale(1, PulseSeconds).SetEase(Ease.InQuad))
                .SetTarget(this);
            _badgeAnimator.Play("dot");
            // Must be stored before the next UpdateScoreView, which would otherwise count up to
            // the same level again.
            Pass.UpdateLastLevel(level);
            _scoreProgress.SetPercent(0);
            ZoDazizedSoundsManager.Play(SoundId.NewItem);
            After(0, () => UpdateScoreView(complete));
        }
    }
}
