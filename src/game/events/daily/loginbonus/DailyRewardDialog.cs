/*
 * Takes the reward, the start position and a callback through ShowReward, and credits nothing
 * itself. OnShowed builds the cells at that position, makes them spring and sends them to the
 * currency bar; Landed then closes the dialog and runs the callback. The bar's figures, held back
 * by the claim, are released in OnDestory.
 */
namespace LadleLane.Game;

/// <summary>Lets a login day's reward, which has been credited, spring from its card and fly to the bar.</summary>
[Template(Address)]
public sealed class DailyRewardDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/Act_DailyBonus/map/Prefab/popup_daily_award.prefab";
    private const float PeakScale = 1.5f;
    private const float RestScale = 1.4f;
    private const float GrowSeconds = 0.2f;
    private const float SettleSeconds = 0.1f;
    private const float LingerSeconds = 0.5f;

    [ZoUIObject("Bg/content")] private Node _content = null!;
    [ZoUIObject("Bg/content/cells")] private Node _cells = null!;
    [ZoUIObject("Bg/item")] private Node _cellTemplate = null!;

    private RewardBundle _reward = new();
    private Vector3 _startPosition;
    private Action? _collectionCompleteCallback;

    /// <summary>
    /// Callers cannot await this; they learn of the end through completeCallback.
    /// </summary>
    public static async void ShowReward(RewardBundle reward, Vector3 startPosition, Action? completeCallback)
    {
        var opened = await ZoUIDialogManager.ShowDialog<DailyRewardDialog>(Address, dialog =>
            (dialog._reward, dialog._startPosition, dialog._collectionCompleteCallback) = (reward, startPosition, completeCallback));
        if (opened is not null)
            return;

        // Without a dialog neither OnDestory nor Landed will run, so the bar is released and the
        // caller continued from here.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        completeCallback?.Invoke();
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND | CurrencyType.THEW);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        // Active content means the reward is already on show, so a repeated call adds no second
        // set of cells.
        if (_content.ActiveSelf)
            return;

        _content.SetActive(true);
        _content.Position = _startPosition;
        var cells = _cells.AddCells(_cellTemplate, _reward.Rows().OrderBy(row => row.mRewardID));
        ZoDazizedSoundsManager.Play(SoundId.RewardShown);
        // The cells set off after 0.2 + 0.1 + 0.5 = 0.8 seconds.
        Tween.Sequence()
            .Append(_content.TweenScale(PeakScale, GrowSeconds))
            .Append(_content.TweenScale(RestScale, SettleSeconds))
            .AppendInterval(LingerSeconds)
            .AppendCallback(() => RewardCells.Collect(cells, Landed))
            .SetTarget(_content);
    }

    public override bool OnEscapePressed() => true;

    public override void OnDestory()
    {
        // Done here rather than in Landed, so that it also happens when the dialog is destroyed in
        // mid-flight.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        base.OnDestory();
    }

    private void Landed()
    {
        OnClose();
        _collectionCompleteCallback?.Invoke();
    }
}
