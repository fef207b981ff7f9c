namespace LadleLane.Game;

/// <summary>Answers a tap on the bar's coins: play a level for more, or close it and be offered a video.</summary>
[Template(Address)]
public class MoreCoinDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_moreCoins.prefab";

    public static void Show() => ZoUIDialogManager.ShowDialog<MoreCoinDialog>(Address).Forget();

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.COIN, false, Alignment.MiddleRight);
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked() => OnClose(() => LevelShortcut.Take(nameof(MoreCoinDialog)));

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose(() => FreeCoinsPopup.Show());
}
