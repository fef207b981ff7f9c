/*
 * Lets the player pick a launcher icon and passes the pick to the SDK on save. Init hooks every
 * cell and marks the one whose node name equals the SDK's current icon name. Taps only move
 * _currentIconItem, and nothing is applied until the save button is pressed.
 */
namespace LadleLane.Game;

/// <summary>Chooses the application's launcher icon among the cells, each named after its icon.</summary>
[Template(Address)]
public class UIPopup_ChooseIcon : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_choose_icon.prefab";

    [ZoUIObject("Bg/content/ScrollView/Viewport/Content")] private Node _iconContainer = null!;

    private ZoIconItem? _currentIconItem;

    public static Task Show() => ZoUIDialogManager.ShowDialog<UIPopup_ChooseIcon>(Address);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        var current = ZoBaseSDKManager.Instance.getAppIconName();
        // Passing true brings in inactive cells too, so they also get their callback.
        foreach (var item in _iconContainer.GetComponentsInChildren<ZoIconItem>(true))
        {
            item.SetOnItemClickCallback(OnIconItemClicked);
            if (item.Node.Name == current)
            {
                _currentIconItem = item;
                item.SetSelected(true);
            }
        }
    }

    public override void OnVisiable()
    {
        base.OnVisiable();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    private void OnIconItemClicked(ZoIconItem item)
    {
        // The cell has already lit its own background, so a repeated tap needs nothing more.
        if (item == _currentIconItem)
        {
            return;
        }

        // Only the former cell needs changing, since the tapped one lights itself before it calls
        // back.
        _currentIconItem?.SetSelected(false);
        _currentIconItem = item;
    }

    /// <summary>Does nothing while no cell is current, as when the reported icon matches none.</summary>
    [ZoUIButton("Bg/btn_save")]
    private void OnConfirmBtnClicked()
    {
        if (_currentIconItem is { } item)
        {
            // The node's name is the value sent, so renaming a cell in the prefab changes the icon
            // asked for.
            ZoBaseSDKManager.Instance.setAppIconName(item.Node.Name);
        }
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}
