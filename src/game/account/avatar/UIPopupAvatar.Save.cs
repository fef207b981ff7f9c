/*
 * Handles the dialog's buttons: close, random name, and save or buy. Save stores an unlocked row
 * as the player's choice, or charges for a priced one and opens the reward dialog, whose
 * completion leads through OnBought back into Save. UpdateBtnSave keeps the button's text, price
 * and greyed state in step with the selected cell, and has to run after each change of
 * selectedItem.
 */
namespace LadleLane.Game;

// The name dice and the button that saves or buys the chosen avatar or frame.
public partial class UIPopupAvatar
{
    [ZoUIButton("Bg/btn_close")]
    private void OnBtnClose() => OnClose();

    [ZoUIButton("Bg/content/btn_random")]
    private void OnBtnRandom()
    {
        var names = ZoRandomName.Instance;
        var name = (ZoGameConfigManager.Instance.IsChannelCN() ? names.GetRandom_User_CN() : names.GetRandom_User())?.n;
        if (name is null)
        {
            return;
        }

        _inputField.Value = name;
        // The name is stored here directly, since on the CN channel the field's EditEnded handler
        // is not attached.
        Profile.SetUserName(name);
    }

    [ZoUIButton("Bg/btn_save")]
    private void OnBtnSave()
    {
        if (selectedItem?.Config is { } row)
        {
            Save(row);
        }

        UpdateAvatarAndFrame();
    }

    private void Save(AvatarConfig row)
    {
        var isAvatar = row.Type_enum != Enum_AvatarConfig_Type.头像框;
        if (row.IsUnlocked())
        {
            if (isAvatar)
            {
                Profile.SetSelectedAvatarId(row.id);
            }
            else
            {
                Profile.SetSelectedAvatarFrameId(row.id);
            }

            FloatTips.ShowText(CommonText.Saved);
            return;
        }

        var diamonds = row.UnlockType_enum == Enum_AvatarConfig_UnlockType.钻石解锁;
        // A locked row without a price ends here, before any balance is touched.
        if (!row.isCurrencyLock())
        {
            return;
        }

        if (diamonds && BalanceLedger.Diamonds < row.diamon)
        {
            Shop.Show();
            return;
        }

        if (!diamonds && BalanceLedger.Coins < row.coin)
        {
            FloatTips.ShowText(CommonText.NotEnoughCoins);
            return;
        }

        // The price is raised as a negative addition: a row with diamon at 50 raises AddDiamonds
        // with -50.
        BalanceLedger.Raise(diamonds ? GameEvent.AddDiamonds : GameEvent.AddCoins, diamonds ? -row.diamon : -row.coin);
        CommonRewardDialog.ShowReward(0, 0, avatars: [row.id], completeAction: () => OnBought(row));
    }

    /// <summary>
    /// The rebuilt list selects the old choice as its pictures arrive, so the bought row is saved by itself rather than
    /// through whichever cell happens to be selected.
    /// </summary>
    private void OnBought(AvatarConfig row)
    {
        // The dialog may have been closed while the reward was on display.
        if (IsDestory)
        {
            return;
        }

        UpdateView();
        // The reward must have unlocked the row by now, because Save would take a locked row down
        // the price path again.
        Save(row);
        UpdateAvatarAndFrame();
    }

    private async void UpdateBtnSave()
    {
        if (selectedItem?.Config is not { } row)
        {
            return;
        }

        var unlocked = row.IsUnlocked();
        var priced = !unlocked && row.isCurrencyLock();
        _priceNode.SetActive(priced);
        _saveText.SetTextId(unlocked ? AvatarText.Save : AvatarText.Unlock);
        // Locked and without a price means there is nothing to press, so the button is greyed and
        // disabled.
        if (!unlocked && !priced)
        {
            _btnSave.Node.SetGray();
            _saveText.GetComponent<Text>()?.SetTextGray();
            _btnSave.SetEnable(false);
            return;
        }

        _btnSave.Node.RemoveGray();
        _saveText.GetComponent<Text>()?.RemoveTextGray();
        _btnSave.SetEnable(true);
        if (!priced)
        {
            return;
        }

        var diamonds = row.UnlockType_enum == Enum_AvatarConfig_UnlockType.钻石解锁;
        _costText.SetText($"{(diamonds ? row.diamon : row.coin)}");
        var picture = diamonds
            ? await ZoGameResManager.LoadAssetAsync<Sprite>(RewardPictures.Diamond)
            : CurrencyBar.Instance?.GetCurrentWorldCoinIcon();
        // The dialog may be gone after the await, and a missing picture leaves the former icon in
        // place.
        if (_lockCurrencyIcon.IsAlive() && picture is not null)
        {
            _lockCurrencyIcon.Sprite = picture;
        }
    }
}
