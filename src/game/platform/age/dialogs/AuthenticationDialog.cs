namespace LadleLane.Game;

/// <summary>Base of the age dialogs: they hide the balances, have a close button, and hold back the module's messages while open.</summary>
public abstract class AuthenticationDialog : ZoqUIDialog
{
    private AuthenticationManager? _manager;

    public override void OnStart()
    {
        _manager = AuthenticationManager.Instance;
        _manager.DialogOpened(this);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);
    }

    public override void OnDestory()
    {
        _manager?.DialogEnded(this);
        base.OnDestory();
    }

    [ZoUIButton("Bg/btn_close")]
    protected void OnCloseClicked() => OnClose();
}
