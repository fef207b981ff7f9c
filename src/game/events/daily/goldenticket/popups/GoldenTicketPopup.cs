/*
 * Opens from its schedule row, marks the popup as shown once its data has arrived, and then closes
 * either when the event's time runs out or when the play button leads on to the pass page.
 */
namespace LadleLane.Game;

/// <summary>Introduces the month's pass. Won levels pay points from the moment it has been shown.</summary>
[Template(GoldenTicketTemplates.FirstSet + ScheduleName.GoldenTicket)]
public sealed class GoldenTicketPopup : PopupBase
{
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;

    public static void Show(Action? completeCallback = null) =>
        PopupConstructor.Open<GoldenTicketPopup>(PopupDataConfig.Find(ScheduleName.GoldenTicket), popup => popup.CompleteCallback = completeCallback)
            .Forget();

    protected override void OnDataAssigned()
    {
        // Set on display rather than on play, so dismissing the popup counts too.
        GoldenTicketManager.Instance.SetMainPopupDisplayed(true);
        this.CloseWhenOver(Config, _timeLabel);
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked()
    {
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        PopupManager.Instance.ClearAllPopup();
        OnClose();
        GoldenTicketPage.Show().Forget();
    }
}
