namespace LadleLane.Game;

/// <summary>Shows what giving up a level costs an event, and lets the player choose again. The template to start from is give_up.</summary>
public abstract class GiveUpConfirmation : ZoqUIDialog
{
    protected PopupDataConfig? m_ActConfig;

    private Action? m_onContinue, m_onQuit;

    protected virtual bool ShowsDiamonds => false;

    public void SetActCfg(PopupDataConfig act) => m_ActConfig = act;

    public void SetOnContinue(Action? onContinue) => m_onContinue = onContinue;

    public void SetOnQuit(Action? onQuit) => m_onQuit = onQuit;

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.无动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        OnUpdateUI();
        CurrencyBar.Instance?.Hide();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (ShowsDiamonds)
            CurrencyBar.Instance?.Show(CurrencyType.DIAMOND, true, Alignment.MiddleRight);
    }

    public override bool OnEscapePressed()
    {
        OnBtn_btn_continue();
        return true;
    }

    protected virtual void OnUpdateUI()
    {
    }

    /// <summary>Goes back to the level. The chains' dialogs have this on "Bg/btn_resume", as their "Bg/btn_continue" sells a replay.</summary>
    protected void OnBtn_btn_continue() => OnClose(m_onContinue);

    [ZoUIButton("Bg/btn_close")]
    [ZoUIButton("Bg/btn_exit", Optional = true)]
    private void OnBtn_Close() => OnClose(m_onQuit);

    /// <summary>Takes the loss, as closing does. The chains' dialogs have no such button.</summary>
    [ZoUIButton("Bg/btn_giveup", Optional = true)]
    private void OnBtn_btn_giveup() => OnClose(m_onQuit);

    [ZoUIButton("Bg/btn_continue")]
    private void OnMainButton() => OnMainChoice();

    protected virtual void OnMainChoice() => OnBtn_btn_continue();
}
