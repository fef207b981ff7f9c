/*
 * Builds one view per config row in id order, scrolls to the last milestone waiting to be
 * collected and grows the bar from the stored percentage to the new one. While a reward is in
 * flight, the close, escape and go inputs are ignored. When the last flight lands,
 * OnAwardCollected releases the currency bar and, if no milestone is left, closes the popup.
 * OnDestory then marks the event finished.
 */
namespace LadleLane.Game;

/// <summary>The row of milestones for new players. Collecting the last one ends the event.</summary>
[Template("Assets/Dazized/Act_NoviceAward/map/Prefab/NoviceAward.prefab")]
public sealed class NoviceAwardPopup : PopupBase
{
    private const string LastProgressKey = "Key_NoviceAward_Last_Progress";
    private const string ContentPath = "Bg/scroll/Viewport/Content";

    private readonly List<NoviceMilestoneView> _views = [];

    [ZoUIObject("Bg/scroll")] private ScrollRect _scrollRect = null!;
    [ZoUIObject(ContentPath + "/items")] private RowLayout _row = null!;
    [ZoUIObject(ContentPath + "/bar")] private Node _barFrame = null!;
    [ZoUIObject(ContentPath + "/bar/track")] private NoviceAwardProgress _progress = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/final_level")] private ZoUILangText _finalLevelText = null!;
    [ZoUIObject("Bg/btn_box")] private Node _boxButton = null!;
    [ZoUIObject("Bg/single")] private NoviceAwardItemView _singleTemplate = null!;
    [ZoUIObject("Bg/final")] private NoviceFinalAwardItemView _finalTemplate = null!;
    [ZoUIObject("rewardView")] private NoviceAwardTips _giftTip = null!;

    private static NoviceAwardManager Awards => NoviceAwardManager.Instance;

    private bool IsCollecting => _views.Exists(view => view.IsCollecting);

    public static void Show(Action? completeCallback = null) =>
        PopupConstructor.Open<NoviceAwardPopup>(PopupDataConfig.Find(ScheduleName.NoviceAward), popup => popup.CompleteCallback = completeCallback)
            .Forget();

    public override bool OnEscapePressed() => IsCollecting || base.OnEscapePressed();

    public override void OnBtn_Close()
    {
        if (!IsCollecting)
            OnClose();
    }

    public override void OnDestory()
    {
        // Needed when the popup goes during a flight, since OnAwardCollected returns early once it
        // is destroyed.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);

        // Here too for a last reward whose flight was cut short.
        if (Awards.IsAllAwardObtained())
        {
            Config.SetActivityFinished();
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        }

        base.OnDestory();
    }

    protected override void OnDataAssigned()
    {
        this.CloseWhenOver(Config, _timeLabel);
        GenerateAwards();
        // From here on ExsitNotDisplayAward is false until a further milestone is reached.
        Awards.UpdateLastDisplayAward();
        Awards.SetNoviceAwardDisplayed(true);
    }

    private void GenerateAwards()
    {
        var rows = Awards.NoviceAwardConfigs;
        foreach (var row in rows)
        {
            var node = (row.IsMultiAward() ? _finalTemplate.Node : _singleTemplate.Node).Instantiate(_row.Node);
            node.Name = $"milestone{row.id}";
            node.SetActive(true);
            var view = node.GetComponent<NoviceMilestoneView>()!;
            view.SetData(row);
            view.OnAwardCollected = OnAwardCollected;
            _views.Add(view);
            // Should several rows qualify, the last one's level stays in the headline.
            if (row.IsMultiAward())
                _finalLevelText.OnSetText(row.GetGlobalLevel(), row.GetStarNm());
        }

        var (pitch, window) = (_finalTemplate.Node.Rect.Width, _scrollRect.Node.Rect.Width);
        var width = _row.Padding.X + _row.Padding.Z + pitch * rows.Count;
        // The middle of the last waiting milestone. Index 3 at a pitch of 200 without padding
        // gives 3.5 * 200 = 700; a window of 600 then moves the content of six milestones to -400.
        // With none waiting the index is -1, and the clamp below keeps the row at its start.
        var centre = _row.Padding.X + (rows.FindLastIndex(row => row.IsWaiting) + 0.5f) * pitch;
        _scrollRect.Content.SetUI_Width(width);
        // The inner Max keeps the upper limit from falling below 0, on which Clamp would throw,
        // when the row is narrower than the window.
        _scrollRect.Content.SetUI_X(-Math.Clamp(centre - window / 2, 0, Math.Max(width - window, 0)));
        ShowProgress(rows, pitch);
    }

    private void ShowProgress(List<NoviceAwardConfig> rows, float pitch)
    {
        var gaps = Math.Max(rows.Count - 1, 1);
        // Progress counts the gaps between milestones: five rows have four gaps, so three reached
        // give 100 / 4 * 2 = 50 percent. None and one reached both give 0, and a single row counts
        // as one gap to avoid dividing by zero.
        var percent = 100f / gaps * Math.Max(rows.Count(row => row.isAwardAvailable()) - 1, 0);
        var store = GUserData.Instance.GetDataBase();
        _progress.Max = pitch * gaps;
        _barFrame.SetUI_Width(_progress.Max - _progress.Node.SizeDelta.X);
        // The old percentage must be read before the next line overwrites it, or the bar would
        // have nothing to grow from.
        _progress.Grow(store.ReadFloat(LastProgressKey), percent);
        store.WriteFloat(LastProgressKey, percent);
    }

    private void OnAwardCollected()
    {
        // With several rewards in flight, only the last to land goes on; releasing the bar earlier
        // would show the others' amounts before they arrive.
        if (IsDestory || IsCollecting)
            return;

        if (CurrencyBar.Instance is { } bar)
        {
            bar.SetCurrencyUpdateInterrupted(false);
            bar.Hide();
        }

        if (Awards.IsAllAwardObtained())
            OnClose();
    }

    [ZoUIButton("Bg/btn_go")]
    private void OnGoBtnClicked()
    {
        if (!IsCollecting)
            OpenActivityLevelPopup();
    }

    [ZoUIButton("Bg/btn_box")]
    private void OnBoxBtnClicked()
    {
        // The box previews the last milestone's gift and does nothing once that has been
        // collected.
        if (_views.LastOrDefault()?.Config is { } last && !last.IsAwardObtained())
            _giftTip.ShowRewardTips(last, last.Reward.Rows(), _boxButton.Position);
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _giftTip.HideTips();
}
