/*
 * Draws one cell of the avatar list from a config row and reports taps on it. UpdateItem stores
 * the row and starts an asynchronous redraw, which sets the lock, price mark and red dot once the
 * picture has arrived. If the row's id is one that the profile has selected, the redraw ends by
 * tapping the cell itself. Taps leave through OnItemClickCallback, and the highlight changes only
 * when the owner answers with SetSelected.
 */
namespace LadleLane.Game;

/// <summary>One avatar or frame in the avatar dialog's list, with its lock, price mark and red dot.</summary>
public class AvatarItem : ZoUIComponent
{
    [ZoUIObject("bg_normal")] private Image _bgNormal = null!;
    [ZoUIObject("bg_select")] private Image _bgSelect = null!;
    [ZoUIObject("frame_select")] private Image _selectFrame = null!;
    [ZoUIObject("icon")] private Image _icon = null!;
    [ZoUIObject("red_dot")] private Image _retDot = null!;
    [ZoUIObject("lockNode")] private Image _lockNode = null!;
    [ZoUIObject("lock_diamond")] private Image _lockDiamond = null!;
    [ZoUIObject("lock_coin")] private Image _lockCoin = null!;

    public AvatarConfig Config { get; private set; } = null!;

    public Action<AvatarItem>? OnItemClickCallback { get; set; }

    private bool IsFrame => Config.Type_enum == Enum_AvatarConfig_Type.头像框;

    /// <summary>
    /// The nodes are assigned first because UpdateView touches the images before its first await.
    /// </summary>
    public void UpdateItem(AvatarConfig cfg)
    {
        AssignNodes();
        Config = cfg;
        UpdateView().Forget();
    }

    /// <summary>The picture shown in the cell; null until it has loaded.</summary>
    public Sprite? GetItemSprite() => _icon.Sprite;

    public void SetSelected(bool selected)
    {
        // A frame keeps its normal background and gains an outline, while an avatar swaps one
        // background for the other.
        if (IsFrame)
        {
            _selectFrame.Node.SetActive(selected);
            _bgNormal.Node.SetActive(true);
            _bgSelect.Node.SetActive(false);
            return;
        }

        _bgSelect.Node.SetActive(selected);
        _bgNormal.Node.SetActive(!selected);
    }

    /// <summary>The same as a tap, for the cell of the player's own choice.</summary>
    public void SimulatedTouch() => OnItemClicked();

    [ZoUIButton("", scale: false)]
    private void OnItemClicked()
    {
        // A locked row is not marked as viewed, so its red dot can still appear once it is
        // unlocked.
        if (Config.IsUnlocked())
        {
            Config.SetViewed();
            _retDot.Node.SetActive(false);
        }

        OnItemClickCallback?.Invoke(this);
    }

    private async Task UpdateView()
    {
        _bgNormal.Node.SetActive(true);
        _bgSelect.Node.SetActive(false);
        _lockCoin.Node.SetActive(false);
        _lockDiamond.Node.SetActive(false);
        var address = IsFrame ? AvatarDataManager.FrameAddress(Config.id) : AvatarDataManager.AvatarAddress(Config.id);
        var picture = await ZoGameResManager.LoadAssetAsync<Sprite>(address);
        // The list may have been rebuilt during the load, which destroys this cell.
        if (!this.IsAlive())
        {
            return;
        }

        _icon.Sprite = picture;
        var unlocked = Config.IsUnlocked();
        _lockNode.Node.SetActive(!unlocked);
        if (!unlocked && Config.isCurrencyLock())
        {
            ShowPrice();
        }

        _retDot.Node.SetActive(unlocked && !Config.IsViewed());
        // The outline is cleared before the simulated tap below, which may turn it on again.
        _selectFrame.Node.SetActive(false);
        var profile = AvatarDataManager.Instance;
        // This waits for the picture because the owner's click handler reads GetItemSprite for its
        // preview.
        if (Config.id == profile.GetSelectedAvatarId() || Config.id == profile.GetSelectedAvatarFrameId())
        {
            SimulatedTouch();
        }
    }

    private void ShowPrice()
    {
        if (Config.UnlockType_enum == Enum_AvatarConfig_UnlockType.钻石解锁)
        {
            _lockDiamond.Node.SetActive(true);
            return;
        }

        _lockCoin.Node.SetActive(true);
        // Without a currency bar or a coin icon, the sprite already in place stays.
        _lockCoin.Sprite = CurrencyBar.Instance?.GetCurrentWorldCoinIcon() ?? _lockCoin.Sprite;
    }
}
