/*
 * Changes the player's stored balances for a tester, through buttons that run independently of one
 * another. Coins are written for the current world only, while diamonds and stamina have no world
 * key. The two currency buttons finish by telling the currency bar to update, and skip that where
 * no bar exists.
 */
namespace LadleLane.Game;

// The balance and stamina buttons. They write the store directly, each value at once.
public sealed partial class GMMode
{
    private const int AddedCoins = 100000;
    private const int AddedDiamonds = 10000;
    private const int AddedItems = 1000;
    private const int AddedUnlimitedSeconds = 60;

    private static GUserData Player => GUserData.Instance;

    [ZoUIButton("Panel/Actions/btn_addcurrency")]
    private void addcurrency()
    {
        Player.AddConfigValueIntP2(PlayerValue.Coins, BalanceLedger.CurrentWorldId, AddedCoins);
        Player.AddConfigValueIntP1(PlayerValue.Diamonds, AddedDiamonds);
        foreach (var item in DebugItems.Common)
            Player.AddItemCount(item, AddedItems);
        if (DebugItems.HasSkipAd)
            Player.AddItemCount(ItemId.SkipAd, AddedItems);
        CurrencyBar.Instance?.ForceUpdate();
    }

    [ZoUIButton("Panel/Actions/btn_clearcurrency")]
    private void clearcurrency()
    {
        Player.SetConfigValueIntP2(PlayerValue.Coins, BalanceLedger.CurrentWorldId, 0);
        Player.SetConfigValueIntP1(PlayerValue.Diamonds, 0);
        // The skip-ad item is zeroed on every channel, although the add button grants it only
        // where DebugItems.HasSkipAd holds.
        foreach (var item in DebugItems.Common.Append(ItemId.SkipAd))
            Player.SetConfigValueIntP2(PlayerValue.ItemCount, item, 0);
        CurrencyBar.Instance?.ForceUpdate();
    }

    [ZoUIButton("Panel/Actions/btn_addThew")]
    private void addThew() => Player.AddIthewTime(AddedUnlimitedSeconds, false);

    [ZoUIButton("Panel/Actions/btn_subtractThew")]
    private void subtractThew()
    {
        var stamina = Player.GetConfigValueIntP1(PlayerValue.Stamina);
        // The clamp keeps the result between 0 and the maximum: 0 stays 0, and with a maximum of 5
        // a stored 9 drops to 5, not 8.
        Player.SetConfigValueIntP1(PlayerValue.Stamina, Math.Clamp(stamina - 1, 0, Player.MaxThewValue));
    }

    /// <summary>
    /// Takes away exactly the seconds that remain, by adding their negative: with 45 left it adds
    /// -45.
    /// </summary>
    [ZoUIButton("Panel/Actions/btn_ClearThew")]
    private void ClearThew() => Player.AddIthewTime(-Player.GetIthewTimeSeconds(), false);

    [ZoUIButton("Panel/Actions/btn_GotoMarket")]
    private void GotoMarket() => ZoBaseSDKManager.Instance.gotoMarket();

    [ZoUIButton("Panel/Actions/btn_showMaxDebuger")]
    private void showMaxDebuger()
    {
        if (!ZoGameConfigManager.Instance.IsAndroidCN())
            ZoBaseSDKManager.Instance.showMaxDebuger();
    }
}
