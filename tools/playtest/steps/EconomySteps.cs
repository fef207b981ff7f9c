using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that set and check the player's balances.</summary>
internal static class EconomySteps
{
    /// <summary>Brings the currency bar up on a screen that has none of its own.</summary>
    [Step("showbar")]
    private static void ShowBar(GameRun run)
    {
        run.WaitUntil(() => CurrencyBar.Instance != null, "the currency bar");
        CurrencyBar.Instance!.Show(CurrencyType.ALL);
        CurrencyBar.Instance.SetSortingOrder(ZoUIDialogManager.DefaultDialogOrder - 1);
        run.Sleep(0.5);
    }

    /// <summary>Sets coins, diamonds or stamina as an earlier run would have saved it.</summary>
    [Step("balance")]
    private static void SetBalance(GameRun run, string kind, int amount)
    {
        run.Step();
        if (kind == "coins")
            GUserData.Instance.SetConfigValueIntP2(PlayerValue.Coins, BalanceLedger.CurrentWorldId, amount);
        else
            GUserData.Instance.SetConfigValueIntP1(kind == "stamina" ? PlayerValue.Stamina : PlayerValue.Diamonds, amount);
        CurrencyBar.Instance?.UpdateUI(true);
    }

    /// <summary>Waits for the saved amount of coins, diamonds, stamina, or the item with that id.</summary>
    [Step("expect-balance")]
    private static void ExpectBalance(GameRun run, string kind, int amount) => run.WaitUntil(() => amount == kind switch
    {
        "coins" => BalanceLedger.Coins,
        "diamonds" => BalanceLedger.Diamonds,
        "stamina" => BalanceLedger.StoredStamina,
        _ => GUserData.Instance.GetItemCount(int.Parse(kind)),
    }, $"{amount} of {kind}");
}
