namespace LadleLane.Game;

/// <summary>The base of the save choice and its confirmation: they stay over the dialog below, without the currency bar.</summary>
public abstract class SaveChoiceDialog : ZoqUIDialog
{
    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }
}
