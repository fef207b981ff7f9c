namespace LadleLane.Game;

/// <summary>Raises balance changes of any size, through the currency bar as a reward would.</summary>
public sealed class GM_CurrencyDebug : ZoUIComponent
{
    private const int LongestAmount = 6;
    private const int DefaultAmount = 100;

    [ZoUIObject("amount/input")] private InputField m_Input = null!;
    [ZoUIObject("coins")] private Toggle m_Coins = null!;
    [ZoUIObject("diamonds")] private Toggle m_Diamonds = null!;
    [ZoUIObject("stamina")] private Toggle m_Stamina = null!;

    protected override void NodesAssigned() => m_Input.EditEnded += text =>
    {
        if (text.Length > LongestAmount)
            m_Input.Value = "";
    };

    [ZoUIButton("btn_add")]
    private void OnButtonClicked()
    {
        if (!DebugItems.TryReadAmount(m_Input, DefaultAmount, out var amount))
            return;
        foreach (var (toggle, change) in new[] { (m_Coins, GameEvent.AddCoins), (m_Diamonds, GameEvent.AddDiamonds), (m_Stamina, GameEvent.AddStamina) })
        {
            if (toggle.IsOn)
                BalanceLedger.Raise(change, amount);
        }
    }
}
