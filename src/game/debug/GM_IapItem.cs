using System.Globalization;

namespace LadleLane.Game;

/// <summary>One product of the testers' purchase list: its description, its price and a button that buys it.</summary>
public sealed class GM_IapItem : ZoUIComponent
{
    [ZoUIObject("desc")] private ZoUILangText m_Description = null!;
    [ZoUIObject("price")] private ZoUILangText m_Price = null!;

    private ShopDataConfig? m_Row;
    private Action<ShopDataConfig>? m_Callback;

    public void SetData(ShopDataConfig row, Action<ShopDataConfig> clickCallback)
    {
        AssignNodes();
        (m_Row, m_Callback) = (row, clickCallback);
        m_Description.SetText(row.description);
        m_Price.SetText(row.price_us.ToString(CultureInfo.InvariantCulture));
    }

    [ZoUIButton("btn_buy")]
    private void OnItemClick()
    {
        if (m_Row is not null)
            m_Callback?.Invoke(m_Row);
    }
}
