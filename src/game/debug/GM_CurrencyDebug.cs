/*
 * Reads one amount and raises it as a balance event for each ticked currency, leaving the balances
 * themselves to BalanceLedger.
 */
namespace LadleLane.Game;

/// <summary>Raises balance changes of any size, through the currency bar as a reward would.</summary>
public sealed class GM_CurrencyDebug : ZoUIComponent
{
    private const int LongestAmount = 6;
    private const int DefaultAmount = 100;

    [ZoUIObject("amount/input")] private InputField _input = null!;
    [ZoUIObject("coins")] private Toggle _coins = null!;
    [ZoUIObject("diamonds")] private Toggle _diamonds = null!;
    [ZoUIObject("stamina")] private Toggle _stamina = null!;

    /// <summary>
    /// The limit counts characters, including a sign: "999999" stays, while "1000000" has seven and
    /// is emptied.
    /// </summary>
    protected override void NodesAssigned() => _input.EditEnded += text =>
    {
        if (text.Length > LongestAmount)
            _input.Value = "";
    };

    [ZoUIButton("btn_add")]
    private void OnButtonClicked()
    {
        // A typed 0 becomes 100, but an empty input fails to parse and nothing is raised.
        if (!DebugItems.TryReadAmount(_input, DefaultAmount, out var amount))
            return;
        // The toggles are independent: 250 with coins and diamonds ticked raises two events of
        // 250.
        foreach (var (toggle, change) in new[] { (_coins, GameEvent.AddCoins), (_diamonds, GameEvent.AddDiamonds), (_stamina, GameEvent.AddStamina) })
        {
            if (toggle.IsOn)
                BalanceLedger.Raise(change, amount);
        }
    }
}
