/*
 * Shows one reward row of the competition as a box on the bar. SetData binds the row and the click
 * callback, then UpdateView derives the visible nodes from whether the row is reached and claimed,
 * and ends in UpdateAnimation, which also runs alone when the component is enabled. A tap changes
 * the look at once and hands the box to the callback, which explains or pays the reward.
 */
namespace LadleLane.Game;

/// <summary>A gift box on the competition's bar: its target until reached, then a glow, then a tick once claimed.</summary>
public sealed class CookingCompetitionGiftBox : ZoUIComponent
{
    [ZoUIObject("icon")] private Node _icon = null!;
    [ZoUIObject("tick")] private Node _tick = null!;
    [ZoUIObject("txt")] private ZoUILangText _coutText = null!;
    [ZoUIObject("get")] private Node _getNode = null!;
    [ZoUIObject("")] private CanvasGroup _canvasGroup = null!;
    [ZoUIObject("")] private Animator _animator = null!;

    private bool _bIsAssigned;

    public Action<CookingCompetitionGiftBox>? GiftClickCallback { get; private set; }

    public RankingRewardConfig? Config { get; private set; }

    private static CookingCompetitionManager Competition => CookingCompetitionManager.Instance;

    public void SetData(RankingRewardConfig cfg, Action<CookingCompetitionGiftBox> giftClickCallback)
    {
        AssignNodes();
        // Enabled leaves the animator alone until this is set, which happens only after
        // AssignNodes.
        _bIsAssigned = true;
        (Config, GiftClickCallback) = (cfg, giftClickCallback);
        UpdateView();
    }

    public void UpdateView()
    {
        if (Config is not { } row)
            return;

        var (reached, claimed) = (row.IsRewardAvailable(), row.IsAwardObtained());
        _coutText.SetText($"{row.target}");
        _coutText.Node.SetActive(!reached);
        _tick.SetActive(claimed);
        _icon.SetActive(!claimed);
        _getNode.SetActive(reached && !claimed);
        UpdateAnimation();
    }

    /// <summary>A reached box glows; the first time in a contest it also sounds.</summary>
    public void UpdateAnimation()
    {
        if (Config is not { } row)
            return;

        if (!row.IsRewardAvailable() || row.IsAwardObtained())
        {
            _animator.Play("reward_light_default");
            return;
        }

        _animator.Play("reward_light");
        // The mark is stored per row id, so later redraws glow silently until the competition's
        // ResetData deletes it.
        if (Competition.HasAchieveSoundPlayed(row.id))
            return;

        Competition.SetAchieveSoundPlayed(row.id);
        ZoDazizedSoundsManager.Play(SoundId.GoalReached);
    }

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    /// <summary>The picture that flies when the box pays.</summary>
    public ZoRewardGift? Gift => _icon.GetComponent<ZoRewardGift>();

    protected override void Enabled()
    {
        if (_bIsAssigned)
            UpdateAnimation();
    }

    [ZoUIButton("icon")]
    private void OnGiftClicked() => OnTapped();

    [ZoUIButton("get")]
    private void OnGetClicked() => OnTapped();

    private void OnTapped()
    {
        // The tick appears before the claim is stored, which is left to the callback. The icon
        // stays active, because the popup's callback reads Gift from it. A box not yet reached
        // keeps its look and only calls back.
        if (Config?.IsRewardAvailable() == true)
        {
            _animator.Play("reward_light_default");
            _coutText.Node.SetActive(false);
            _tick.SetActive(true);
            _getNode.SetActive(false);
        }

        GiftClickCallback?.Invoke(this);
    }
}
