namespace LadleLane.Game;

/// <summary>Adds any number of the chosen items.</summary>
public sealed class GM_PropsDebug : ZoUIComponent
{
    private const int DefaultAmount = 1;

    [ZoUIObject("amount/input")] private InputField _input = null!;
    [ZoUIObject("Items")] private Node m_Items = null!;

    /// <summary>The item panel's toggles are named by the items' ids.</summary>
    private IEnumerable<(int Item, Toggle Toggle)> Toggles =>
        DebugItems.Common.Append(ItemId.SkipAd).Select(item => (item, m_Items.Find($"{item}")!.GetComponent<Toggle>()!));

    protected override void NodesAssigned() => m_Items.Find($"{ItemId.SkipAd}")!.SetActive(DebugItems.HasSkipAd);

    /// <summary>An amount that is not a whole number is logged and adds nothing.</summary>
    [ZoUIButton("btn_add")]
    private void OnButtonClicked()
    {
        if (!DebugItems.TryReadAmount(_input, DefaultAmount, out var amount))
            return;
        foreach (var (item, toggle) in Toggles)
        {
            if (toggle.IsOn && (item != ItemId.SkipAd || DebugItems.HasSkipAd))
                GUserData.Instance.AddItemCount(item, amount);
        }
    }
}
