using System.Globalization;

namespace LadleLane.Game;

/// <summary>One product of the testers' purchase list: its description, its price and a button that buys it.</summary>
public sealed class GM_IapItem : ZoUIComponent
{
    [ZoUIObject("desc")] private ZoUILangText _description = null!;
    [ZoUIObject("price")] private ZoUILangText _price = null!;

    private ShopDataConfig? _row;
    private Action<ShopDataConfig>? _callback;

    public void SetData(ShopDataConfig row, Action<ShopDataConfig> clickCallback)
    {
        AssignNodes();
        (_row, _callback) = (row, clickCallback);
        _description.SetText(row.description);
        _price.SetText(row.price_us.ToString(CultureInfo.InvariantCulture));
    }

    [ZoUIButton("btn_buy")]
    private void OnItemClick()
    {
        if (_row is not null)
            _callback?.Invoke(_row);
    }
}
