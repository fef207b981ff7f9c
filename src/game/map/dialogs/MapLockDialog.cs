namespace LadleLane.Game;

/// <summary>Base of the small dialogs that say what a lock on the map is waiting for.</summary>
public abstract class MapLockDialog : ZoqUIDialog
{
    /// <summary>Runs once the dialog has closed.</summary>
    public Action? dismissAction;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        var dismissed = dismissAction;
        dismissAction = null;
        dismissed?.Invoke();
    }

    /// <summary>Sends the player to the level that gives the next key.</summary>
    protected void GatherKeys() => OnClose(() => GameMapScene.Current?.LocateToBlueLevel(needAnimation: true, openLevelPopup: true));

    [ZoUIButton("Bg/btn_close")]
    protected void OnCloseBtnClicked() => OnClose();
}
