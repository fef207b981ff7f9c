/*
 * Shows the invitation for the current phase and turns it into a started race. Show opens it by
 * hand with the caller's callback, Init picks the phase's texts, and OnDataAssigned ties it to the
 * schedule row's time. The start button closes the popup, opens the race page and writes the
 * race's state through the manager.
 */
namespace LadleLane.Game;

/// <summary>Invites the player to the race of the current phase, and starts it.</summary>
[Template(Address)]
public sealed class MiniLeaderBoardPopup : PopupBase
{
    private const string Address = "Assets/Dazized/Act_MiniLeaderBoard/map/Prefab/MiniLeaderBoard.prefab";
    private static readonly int[] _descriptionTexts = [9303191, 9303192, 9303193];

    [ZoUIObject("Bg/car")] private Rig _skeleton = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/phase/Text")] private ZoUILangText _phaseText = null!;
    [ZoUIObject("Bg/description")] private ZoUILangText _descriptionText = null!;

    private static MiniLeaderBoardManager Race => MiniLeaderBoardManager.Instance;

    /// <summary>Opened by hand, the popup does not move the scheduler's queue on.</summary>
    public static async Task Show(Action? completeCallback = null)
    {
        var popup = await PopupConstructor.Open<MiniLeaderBoardPopup>(PopupDataConfig.Find(ScheduleName.MiniLeaderBoard), popup =>
        {
            popup._invokeDismissDelegate = false;
            popup.CompleteCallback = completeCallback;
        });
        if (popup is null)
            completeCallback?.Invoke();
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        var phase = Race.GetCurrentPhase();
        _phaseText.OnSetText(phase);
        // Phase 1 takes index 0 and phase 3 index 2; the clamp keeps a stored phase outside 1 to 3
        // from indexing beyond the array.
        _descriptionText.SetTextId(_descriptionTexts[Math.Clamp(phase, 1, _descriptionTexts.Length) - 1]);
    }

    public override void OnShow()
    {
        base.OnShow();
        _skeleton.SetAnimation("idle_1", true);
        MiniLeaderBoardFloatItem.ClearRedDot();
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        LabelCountdown.Stop(_timeLabel);
        base.OnClosed();
    }

    protected override void OnDataAssigned() => this.CloseWhenOver(Config, _timeLabel);

    [ZoUIButton("Bg/btn_start")]
    private void OnStartClicked()
    {
        // Dropped before OnClose, so that closing does not continue the caller while the player
        // goes on to the race.
        CompleteCallback = null;
        OnClose();
        PopupManager.Instance.ClearAllPopup();
        MiniLeaderBoardMainPage.Show().Forget();
        Race.SetMiniLeaderBoardOpened(true);
        // The period counts from the schedule's countdown start, not from the click.
        Race.UpdateMiniLeaderBoardOpenTime(Config.GetCountDownStartDateTime());
        // Derives the rank id from the stored phase, 1002 for phase 2, and clears the lanes'
        // progress so that the cars enter anew.
        Race.StartLocalRank();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }
}
