namespace LadleLane.Game;

/// <summary>
/// A gift that waits on the map. It is credited as the dialog opens, behind a frozen currency bar, and flies there when claimed.
/// However the dialog ends, the bar is released and the caller is told, once.
/// </summary>
public abstract class ArrivalRewardDialog : ZoqUIDialog
{
    private const int CellsPerRow = 6;

    [ZoUIObject("Bg/content")] private RewardCells _content = null!;
    [ZoUIObject("Bg/btn_get")] private ZoUIButton _btnGet = null!;

    private Action? _completeCallback;
    private bool _isClaimed;

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override void OnDestory()
    {
        base.OnDestory();
        if (_completeCallback is not { } complete)
        {
            return;
        }

        _completeCallback = null;
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        complete();
    }

    protected static async void Open<T>(string address, RewardBundle gift, Action complete) where T : ArrivalRewardDialog, new()
    {
        if (await ZoUIDialogManager.ShowDialog<T>(address, dialog => dialog.Grant(gift, complete)) is null)
        {
            complete();
        }
    }

    /// <summary>Sees to it that the same gift is not given again.</summary>
    protected abstract void RecordGrant();

    private void Grant(RewardBundle gift, Action complete)
    {
        _completeCallback = complete;
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        _content.Lay(gift.Rows(), CellsPerRow);
        RecordGrant();
        RewardRule.Credit(gift);
    }

    [ZoUIButton("Bg/btn_get")]
    private void OnClaimBtnClicked()
    {
        if (_isClaimed)
        {
            return;
        }

        _isClaimed = true;
        _btnGet.SetEnable(false);
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        _content.Collect(() => OnClose());
    }
}
