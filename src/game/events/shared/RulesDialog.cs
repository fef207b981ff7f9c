namespace LadleLane.Game;

/// <summary>Explains an event in a few pictures, which come in one after the other. Its templates start from kit/rules.</summary>
public abstract class RulesDialog : ZoqUIDialog
{
    protected const string EntranceState = "caption_in";

    [ZoUIObject("")] private Animator _animator = null!;

    public Action? DismissAction { get; set; }

    /// <summary>Whether its button ends it at once, without the closing sound of the dialogs; the back key closes it as any dialog.</summary>
    protected virtual bool ClosesQuietly => false;

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override void OnAnimationIn()
    {
        _animator.WhenStateEnds(EntranceState, OnShowed);
        _animator.SetBool("Show", true);
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        base.OnClosed();
        DismissAction?.Invoke();
    }

    protected static void Open<T>(string address, Action? dismissAction = null) where T : RulesDialog, new() =>
        ZoUIDialogManager.ShowDialog<T>(address, dialog => dialog.DismissAction = dismissAction).Forget();

    [ZoUIButton("Bg/btn_close")]
    [ZoUIButton("Bg/btn_ok")]
    private void OnCloseClicked()
    {
        if (!ClosesQuietly)
            OnClose();
        else if (DialogState is not (ZoUIDialogState.OnClosing or ZoUIDialogState.OnClosed))
            FinishClosing();
    }
}
