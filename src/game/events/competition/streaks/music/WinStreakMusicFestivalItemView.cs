/*
 * Draws one phase of the festival: its gift, the win total that reaches it and the light on its
 * sign. SetData stores the row and calls UpdateView, which shows what is claimed. The popup calls
 * UpdateSign or PlaySignScaleAnimation once its bars have arrived, and these light the sign by
 * availability instead. UpdateView therefore has to come first, or it would put out the light of a
 * phase that is reached but unclaimed.
 */
namespace LadleLane.Game;

/// <summary>The gift of one festival phase on the bar, with the total of wins that reaches it and a marker that lights up.</summary>
public sealed class WinStreakMusicFestivalItemView : ZoUIComponent
{
    private const float SignScale = 1.35f;
    private const float SignSeconds = 0.15f;

    [ZoUIObject("gift/icon")] private Animator _animator = null!;
    [ZoUIObject("")] private Animator _rootAnimator = null!;
    [ZoUIObject("gift/icon")] private Node _iconNormal = null!;
    [ZoUIObject("gift")] private ZoUIButton _itemBtn = null!;
    [ZoUIObject("gift/icon_open")] private Node _iconOpen = null!;
    [ZoUIObject("dot/level")] private ZoUILangText _levelText = null!;
    [ZoUIObject("sign/light")] private Node _lightNode = null!;
    [ZoUIObject("sign")] private Node _signNode = null!;

    private Action<WinStreakMusicFestivalItemView>? OnItemClickCallback;

    public WinStreakConfig? Cfg { get; private set; }

    private bool IsAvailable => Cfg?.isAwardAvailable() == true;

    public void SetData(WinStreakConfig cfg, Action<WinStreakMusicFestivalItemView> onItemClickCallback)
    {
        AssignNodes();
        Cfg = cfg;
        OnItemClickCallback = onItemClickCallback;
        UpdateView();
    }

    public void UpdateView()
    {
        // Without a row, before SetData, there is nothing to draw.
        if (Cfg is not { } row)
            return;

        // A row's level counts within its phase, while the label shows the running total: 9 wins
        // before the phase and a level of 5 give 14.
        _levelText.SetText($"{WinStreakDataManager.Instance.GetTotalWinCountBeforePhase(StreakType.MusicFestival, row.phase) + row.level}");
        var claimed = row.IsAwardObtained();
        _iconNormal.SetActive(!claimed);
        _iconOpen.SetActive(claimed);
        // A claimed gift can no longer be tapped, so it opens no reward bubble.
        _itemBtn.Enable = !claimed;
        _lightNode.SetActive(claimed);
    }

    public void UpdateSign()
    {
        _lightNode.SetActive(IsAvailable);
        _rootAnimator.Play(IsAvailable ? "phase" : "phase_default");
        _animator.Play(Cfg?.IsAwardWaiting() == true ? "rewards_st" : "rewards_standby");
    }

    public void PlaySignScaleAnimation(Action complete)
    {
        // The sound belongs to a phase whose gift is still waiting; a claimed one pulses silently.
        if (Cfg?.IsAwardWaiting() == true)
            ZoDazizedSoundsManager.Play(SoundId.PhaseReached);
        _lightNode.SetActive(IsAvailable);
        // Grows the sign to 1.35 and back to 1, 0.15 seconds each way, so complete runs after
        // about 0.3 seconds.
        Tween.Sequence()
            .Append(_signNode.TweenScale(SignScale, SignSeconds).SetEase(Ease.InQuad))
            .Append(_signNode.TweenScale(1, SignSeconds).SetEase(Ease.InQuad))
            .AppendCallback(complete)
            .SetTarget(_signNode);
    }

    /// <summary>Where the closed gift stands, for its bubble.</summary>
    public Vector3 GetGiftBoxPosition() => _iconNormal.Position;

    /// <summary>The box that opens when the phase is paid.</summary>
    public ZoRewardGift? Box => Node.GetComponentsInChildren<ZoRewardGift>().FirstOrDefault();

    [ZoUIButton("gift")]
    private void OnItemClicked() => OnItemClickCallback?.Invoke(this);
}
