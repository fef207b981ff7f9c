/*
 * Sells an upgrade step to a player who is short of coins. Show stores the world, the price and
 * the callback, OnShow works out the split between coins and diamonds, and the cost button takes
 * both. The step itself is stored by the callback, not here.
 */
namespace LadleLane.Game;

/// <summary>Offers an upgrade for all the player's coins and diamonds in place of those missing.</summary>
[Template(Address)]
public class ZoDialog_popup_upgradeExchange : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_upgrade_exchange.prefab";

    [ZoUIObject("Bg/content/icon")] private Image m_icon_Coin = null!;
    [ZoUIObject("Bg/content/text1_1")] private Text m_Coin = null!;
    [ZoUIObject("Bg/content/text1_3")] private Text m_Diamond = null!;

    private int m_WorldId, m_NeedCoin;
    private int m_CurrentCoin, m_NeedDiamond;
    private Action<int, int>? m_UpgradeCompleteCallback;

    /// <param name="paid">Told the coins and the diamonds that were taken.</param>
    public static void Show(int worldId, int needCoin, Action<int, int> paid) =>
        ZoUIDialogManager.ShowDialog<ZoDialog_popup_upgradeExchange>(Address, dialog =>
            (dialog.m_WorldId, dialog.m_NeedCoin, dialog.m_UpgradeCompleteCallback) = (worldId, needCoin, paid)).Forget();

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }

    /// <summary>
    /// The split is worked out on each show, so a changed balance is picked up.
    /// </summary>
    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.COIN | CurrencyType.DIAMOND, true, Alignment.MiddleRight);
        m_icon_Coin.Sprite = CurrencyBar.Instance?.GetCurrentWorldCoinIcon() ?? m_icon_Coin.Sprite;

        // The player may be back from the shop with more coins than the price.
        m_CurrentCoin = Math.Min(UpgradeRules.Coins(m_WorldId), m_NeedCoin);
        // Missing coins are rounded up to whole diamonds at 20 coins each. For a price of 500 and
        // 430 coins, 70 are missing, so (70 + 19) / 20 gives 4 diamonds. The result is at least 1.
        m_NeedDiamond = UpgradeRules.DiamondsFor(m_NeedCoin - m_CurrentCoin);
        m_Coin.Value = $"{m_CurrentCoin}";
        m_Diamond.Value = $"{m_NeedDiamond}";
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();

    [ZoUIButton("Bg/btn_cost")]
    private void OnBtn_btn_cost()
    {
        // Nothing has been taken yet at this point, and the dialog is not closed, so the offer is
        // still there after the shop.
        if (BalanceLedger.Diamonds < m_NeedDiamond)
        {
            Shop.Show();
            return;
        }

        BalanceLedger.Raise(GameEvent.AddDiamonds, -m_NeedDiamond);
        UpgradeRules.SpendCoins(m_WorldId, m_CurrentCoin);
        // Comes after both payments, since the callback stores the star and reports exactly these
        // amounts.
        m_UpgradeCompleteCallback?.Invoke(m_CurrentCoin, m_NeedDiamond);
        OnClose();
    }
}
