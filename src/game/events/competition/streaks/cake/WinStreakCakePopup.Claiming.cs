namespace LadleLane.Game;

// Claiming the reached boxes, and the testers' buttons.
public sealed partial class WinStreakCakePopup
{
    /// <summary>Opens the box that waits. The last claim of the event finishes its loop and starts it over.</summary>
    private void CheckPhaseReward()
    {
        if (_rewardData is not { } waiting)
            return;

        _rewardData = null;
        WinStreakCakeGiftBoxPopup.Show(waiting, OnBoxClaimed).Forget();
    }

    private void OnBoxClaimed()
    {
        if (IsDestory)
            return;

        // The bar moves when the popup shows again, once the reward has gone: with the second phase's refresh where that comes in.
        if (!Streaks.IsAllAwardObtained(StreakType.Cake))
        {
            UpdateView();
            return;
        }

        _invokeDismissDelegate = false;
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        Config.SetActivityFinished();
        Counters.Restart();
        Streaks.ResetAwardStatus(StreakType.Cake, true);
        var display = PreCurrencyType;
        WinStreakCakeCompletePopup.Show(() =>
        {
            PopupManager.Instance.OnGiftPackPopupDismissed();
            CurrencyBar.Instance?.SetOrderNormal(display);
            OnClose();
        }).Forget();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }

    private void Refill()
    {
        UpdateView();
        CheckProgressAnimation();
    }

    [ZoUIButton("Bg/GM/increase")]
    private void OnIncreaseClicked()
    {
        Counters.Wins++;
        var firstPhase = Streaks.GetTotalWinCountBeforePhase(StreakType.Cake, SecondPhase);
        if (Counters.Phase == 1 && Counters.Wins >= firstPhase)
            (Counters.Phase, Counters.Wins) = (SecondPhase, Counters.Wins - firstPhase);
        Refill();
    }

    [ZoUIButton("Bg/GM/increase_phase")]
    private void OnIncreasePhaseClicked()
    {
        Counters.Phase = SecondPhase;
        Refill();
    }

    [ZoUIButton("Bg/GM/clearData")]
    private void OnClearDataClicked()
    {
        Counters.Restart();
        Streaks.ResetAwardStatus(StreakType.Cake, true);
        Refill();
    }
}
