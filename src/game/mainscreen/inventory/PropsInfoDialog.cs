/*
 * Opens as a dialog for one item and fills in its icon, title and description from that item's
 * row.
 */
namespace LadleLane.Game;

/// <summary>Says what an item does.</summary>
[Template(Address)]
public sealed class PropsInfoDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Knapsack/popup_props";

    [ZoUIObject("Bg/icon")] private Image _iconImage = null!;
    [ZoUIObject("Bg/title/Text")] private ZoUILangText _titleText = null!;
    [ZoUIObject("Bg/description")] private ZoUILangText _descriptionText = null!;

    /// <summary>
    /// The item travels in the callback's closure, since the dialog instance does not exist yet
    /// when Show is called; Show returns without waiting for it to open.
    /// </summary>
    public static void Show(CD0_Item propsData) =>
        ZoUIDialogManager.ShowDialog<PropsInfoDialog>(Address, dialog => dialog.Fill(propsData)).Forget();

    private void Fill(CD0_Item data)
    {
        _iconImage.LoadSprite(RewardPictures.Item(data.id)).Forget();
        _titleText.SetTextId(data.id_name);
        _descriptionText.SetTextId(data.id_detail);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();
}
