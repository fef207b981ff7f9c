/*
 * Adds a retry to the lose popup. OnBtn_Retry checks the hearts, locks itself and asks for an
 * interstitial, whose answer runs OnCloseContinue to clear the level and hand the boosters to the
 * callback. OnCloseDelayTimeout lifts the lock if no answer comes.
 */
namespace LadleLane.Game;

/// <summary>A lose popup from which the same level can be played again, with newly chosen boosters.</summary>
public abstract class RetryLosePopup : LosePopup
{
    /// <summary>How long Retry stays dead while an interstitial gives no answer.</summary>
    private const int GuardMilliseconds = 5000;

    [ZoUIObject("Bg/btn_retry")] protected Node m_BtnRetry = null!;

    [ZoUIObject("Bg/btn_retry/Item")] private Zo_Level_VideoBufItem m_TimeLimitedBoosts = null!;
    [ZoUIObject("Bg/btn_retry/retry/heart")] private Node _retryHeart = null!;
    private Action<List<int>?>? m_OnRetryCallback;
    private bool m_WaitClose;

    protected override Zo_Level_VideoBufItem TimedBoosters => m_TimeLimitedBoosts;

    public void SetCallback(Action? onQuitCallback, Action<List<int>?>? onRetryCallback)
    {
        SetCallback(onQuitCallback);
        m_OnRetryCallback = onRetryCallback;
    }

    public override void OnShow()
    {
        base.OnShow();
        m_WaitClose = false;
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        ShowStake(_retryHeart);
    }

    [ZoUIButton("Bg/btn_retry/retry")]
    public void OnBtn_Retry()
    {
        if (!GUserData.Instance.HaveEnoughIthewToPlay())
        {
            // The dialog gets this method as its callback, so a call from there checks the hearts
            // again before anything starts.
            ThewDialog.Show(OnBtn_Retry);
        }
        else if (!m_WaitClose)
        {
            m_WaitClose = true;
            ZoInterstitialAdsManager.Instance.showInterstitial(InterstitialPage, OnCloseContinue);
            OnCloseDelayTimeout().Forget();
        }
    }

    private async Task OnCloseDelayTimeout()
    {
        // The timer only makes the button usable again; it does not start the retry itself.
        await ZoTask.Delay(GuardMilliseconds);
        m_WaitClose = false;
    }

    private void OnCloseContinue()
    {
        if (m_OnRetryCallback is not { } retry)
        {
            return;
        }

        // Cleared before use, so a second answer, possible when Retry was pressed again after the
        // guard time, finds null and starts nothing.
        m_OnRetryCallback = null;
        // Read while this popup is still open, since the calls below clear the scene and close the
        // dialogs.
        var boosters = ChosenBoosters;
        Zo_FightManager.TouchEnable = false;
        Scene.FindComponent<Zo_FightMono>()?.ClearScene();
        ZoUIDialogManager.OnCloseAllDialog();
        retry(boosters);
    }
}
