/*
 * Builds the profile dialog's grid of avatars or frames and keeps the tabs, preview and name field
 * in step with it. Show preloads the pictures and opens the dialog; Init attaches the handlers and
 * calls UpdateView, which rebuilds the grid from _displayDatas. Each cell reports taps to
 * OnItemClicked, which moves the highlight, refreshes the save button and changes only the
 * preview. A tab change swaps _displayType and _displayDatas and then rebuilds. selectedItem is
 * the state shared with the save button's code, and is null from a rebuild until a cell is tapped
 * or taps itself.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>The profile dialog: lists avatars and frames, previews a choice, edits the name, and saves or buys the choice.</summary>
[Template(Address)]
public partial class UIPopupAvatar : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_avatar.prefab";
    private const int Columns = 4;
    private const float Margin = 15;
    private const int ListGuide = 610;

    [ZoUIObject("item")] private Node _itemTemplate = null!;
    [ZoUIObject("Bg/content/group/btn_avatar")] private ZoUISelectButton _selectAvatar = null!;
    [ZoUIObject("Bg/content/group/btn_frame")] private ZoUISelectButton _selectFrame = null!;
    [ZoUIObject("Bg/content/group/bg/ScrollView/Viewport/Content")] private Node avatarContent = null!;
    [ZoUIObject("Bg/content/InputField")] private InputField _inputField = null!;
    [ZoUIObject("Bg/content/InputField/edit_imaeg")] private Node _editImageNode = null!;
    [ZoUIObject("Bg/content/avatar")] private UserAvatarItem _currentUserAvatarItem = null!;
    [ZoUIObject("Bg/content/group/bg/guideNode")] private Node _guideNode = null!;
    [ZoUIObject("Bg/btn_save")] private ZoUIButton _btnSave = null!;
    [ZoUIObject("Bg/btn_save/Text")] private ZoUILangText _saveText = null!;
    [ZoUIObject("Bg/btn_save/price")] private Node _priceNode = null!;
    [ZoUIObject("Bg/btn_save/price/lock_type")] private Image _lockCurrencyIcon = null!;
    [ZoUIObject("Bg/btn_save/price/txt_number")] private ZoUILangText _costText = null!;

    private Enum_AvatarConfig_Type _displayType = Enum_AvatarConfig_Type.头像;
    private List<AvatarConfig> _displayDatas = [];
    private readonly Dictionary<int, AvatarItem> _cacheItemDic = [];
    private AvatarItem? selectedItem;

    private static AvatarDataManager Profile => AvatarDataManager.Instance;

    /// <summary>Loads every avatar and frame picture first, so that the list fills at once.</summary>
    public static async Task Show()
    {
        // The mask goes up before the load so that it covers the wait. If the dialog then fails to
        // open, it is taken down below, unless another dialog is showing and still needs it.
        ZoqUIDialogManager.SetMaskVisibility(true);
        ZoqUIDialogManager.ShowLoading();
        var addresses = Profile.AvatarConfigs.ConvertAll(row => row.Type_enum == Enum_AvatarConfig_Type.头像框
            ? AvatarDataManager.FrameAddress(row.id)
            : AvatarDataManager.AvatarAddress(row.id));
        await ZoAsyncLoader.LoadAssetListAsync<Sprite>(addresses);
        ZoqUIDialogManager.HideLoading();
        if (await ZoUIDialogManager.ShowDialog<UIPopupAvatar>(Address) is null && !ZoqUIDialogManager.IsAnyDialogShow())
        {
            ZoqUIDialogManager.SetMaskVisibility(false);
        }
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        _displayDatas = Profile.GetAvailableConfigsByType(_displayType);
        _selectAvatar.SetSelectedChangedHandle(OnSelectChanged);
        _selectFrame.SetSelectedChangedHandle(OnSelectChanged);
        // On the CN channel the name cannot be typed, which leaves the random name button as the
        // dialog's way to change it.
        if (ZoGameConfigManager.Instance.IsChannelCN())
        {
            _inputField.Interactable = false;
            _editImageNode.SetActive(false);
        }
        else
        {
            _inputField.EditEnded += OnEndEdit;
        }

        UpdateView();
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (!GUserGuideData.Instance.HasGuideComplete(ListGuide))
        {
            Zo_GuideMap_610.Show(_guideNode, ListGuide, null);
        }
    }

    public override void OnClosed()
    {
        // Removing a handler that was not added does nothing, so the CN channel needs no test
        // here.
        _inputField.EditEnded -= OnEndEdit;
        base.OnClosed();
    }

    private static void OnEndEdit(string text) => Profile.SetUserName(text);

    private void UpdateView()
    {
        // The loop walks a copy of the children, so destroying one cannot disturb it.
        foreach (var child in avatarContent.Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }

        _cacheItemDic.Clear();
        // The old cell is being destroyed. A new selection arrives when the cell of the stored
        // choice has loaded its picture and taps itself; until then the save button has no row to
        // act on.
        selectedItem = null;
        var size = _itemTemplate.Size;
        foreach (var (index, row) in _displayDatas.Index())
        {
            var cell = _itemTemplate.Instantiate(avatarContent);
            cell.Name = $"item{row.id}";
            cell.SetActive(true);
            cell.AnchorMin = cell.AnchorMax = new Vector2(0, 1);
            // Offsets run from the content's top left corner to the middle of the cell. With a 100
            // by 100 template, index 5 is column 1 of row 1, so x is 1.5 * 100 + 15 = 165 and y is
            // -15 - 1.5 * 100 = -165.
            cell.AnchoredPosition = new Vector2(
                ((index % Columns) + 0.5f) * size.X + Margin, -Margin - ((index / Columns) + 0.5f) * size.Y);
            var item = cell.GetComponent<AvatarItem>()!;
            // The callback is set before UpdateItem because the redraw started there may tap the
            // cell itself.
            item.OnItemClickCallback = OnItemClicked;
            item.UpdateItem(row);
            _cacheItemDic[row.id] = item;
        }

        // Rounds up to whole rows: 8 entries give 11 / 4 = 2, 9 give 12 / 4 = 3, and an empty list
        // gives 3 / 4 = 0.
        var rows = (_displayDatas.Count + Columns - 1) / Columns;
        avatarContent.SetHeight(size.Y * rows + Margin);
        // Returns the list to its top, as the new one may be shorter than the position scrolled
        // to.
        avatarContent.AnchoredPosition = avatarContent.AnchoredPosition.WithY(0);
        UpdateAvatarAndFrame();
        _inputField.Value = Profile.GetUserName();
        DrawTabs();
    }

    /// <summary>
    /// Both tabs are set from _displayType, so one being on means that the other is off.
    /// </summary>
    private void DrawTabs()
    {
        _selectAvatar.Select = _displayType == Enum_AvatarConfig_Type.头像;
        _selectFrame.Select = _displayType == Enum_AvatarConfig_Type.头像框;
    }

    private static void UpdateAvatarAndFrame() => UserAvatarItem.UpdateAll();

    private void OnSelectChanged(ZoUISelectButton button, bool select)
    {
        // Tapping the open tab would switch it off and leave none selected, so it is switched on
        // again and the list is left alone.
        if (!select)
        {
            button.Select = true;
            return;
        }

        _displayType = button == _selectFrame ? Enum_AvatarConfig_Type.头像框 : Enum_AvatarConfig_Type.头像;
        DrawTabs();
        // The rows are replaced before the rebuild, which reads them from the field.
        _displayDatas = Profile.GetAvailableConfigsByType(_displayType);
        UpdateView();
    }

    private void OnItemClicked(AvatarItem item)
    {
        // Deselecting comes first so that a second tap on the same cell leaves it highlighted; the
        // other order would clear it.
        selectedItem?.SetSelected(false);
        item.SetSelected(true);
        selectedItem = item;
        UpdateBtnSave();
        if (_displayType == Enum_AvatarConfig_Type.头像框)
        {
            _currentUserAvatarItem.UpdateTempAvatarFrame(item.GetItemSprite());
        }
        else
        {
            _currentUserAvatarItem.UpdateTempAvatar(item.GetItemSprite());
        }

        var row = item.Config;
        // A priced row shows its cost on the save button, while one that cannot be bought tells
        // the player here how to win it.
        if (!row.IsUnlocked() && !row.isCurrencyLock())
        {
            FloatTipsBlack.ShowTips(ConditionOf(row));
        }
    }

    /// <summary>How a locked avatar that money cannot buy is won.</summary>
    private static string ConditionOf(AvatarConfig row)
    {
        var language = ZoLanguageManager.Instance;
        // The first description is a format string, filled with the level or with the second
        // description's text. One reading "Reach level {0}" with level 12 gives "Reach level 12";
        // other unlock types give an empty text.
        return row.UnlockType_enum switch
        {
            Enum_AvatarConfig_UnlockType.关卡解锁 => string.Format(CultureInfo.InvariantCulture, language.GetLanString(row.descrption1), row.level),
            Enum_AvatarConfig_UnlockType.礼包解锁 or Enum_AvatarConfig_UnlockType.活动解锁 =>
                string.Format(CultureInfo.InvariantCulture, language.GetLanString(row.descrption1), language.GetLanString(row.descrption2)),
            _ => "",
        };
    }
}
