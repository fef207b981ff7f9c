/*
 * Shows the end of the event and hands control back through one callback, which runs on the
 * button, on Escape, or at once if the dialog could not be opened. The event is marked finished
 * and the news as shown already in Init, so neither depends on how the popup is closed.
 */
namespace LadleLane.Game;

/// <summary>Tells the player once that the endless challenge is over for now, and marks its row finished.</summary>
[Template(Address)]
public sealed class EndlessChallengeCompletePopup : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/map/Prefab/Complete.prefab";

    private Action? _completeCallback;

    /// <param name="completeCallback">Runs when its button is pressed.</param>
    public static async Task Show(Action? completeCallback)
    {
        if (await ZoUIDialogManager.ShowDialog<EndlessChallengeCompletePopup>(Address, popup => popup._completeCallback = completeCallback) is null)
            completeCallback?.Invoke();
    }

    public override void Init(Node? node = null)
    {
        m_CanPlayDefaultSound = false;
        base.Init(node);
        CurrencyBar.Instance?.Show(CurrencyType.NONE, true);
        ZoDazizedSoundsManager.Play(SoundId.LevelWonSecond);
        EndlessChallengeDataManager.Row?.SetActivityFinished();
        EndlessChallengeDataManager.Instance.SetFinishedPopupDisplayed(true);
    }

    public override bool OnEscapePressed()
    {
        if (!IsDestory)
            OnGetClicked();
        return true;
    }

    [ZoUIButton("Bg/btn_get")]
    private void OnGetClicked()
    {
        // The callback is taken out of the field before it runs, so a second press or Escape
        // cannot run it twice.
        var complete = _completeCallback;
        _completeCallback = null;
        complete?.Invoke();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        OnClose();
    }
}
