/*
 * Opens through Show, hides the currency bar when it appears and leaves by its close button; it
 * reads no booster data and changes no counts.
 */
namespace LadleLane.Game;

/// <summary>Explains the four boosters.</summary>
[Template(Address)]
public class Zo_Popup_ItemDetail : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_boostsDescri.prefab";

    public static Task<Zo_Popup_ItemDetail?> Show() => ZoUIDialogManager.ShowDialog<Zo_Popup_ItemDetail>(Address);

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();
}
