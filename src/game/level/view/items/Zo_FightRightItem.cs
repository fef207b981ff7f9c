namespace LadleLane.Game;

/// <summary>The button of one in-level item: it shows the stock, and uses the item or offers to buy it.</summary>
public sealed class Zo_FightRightItem : Component
{
    [ZoUIObject("num_text")] public Text? m_num_text;
    [ZoUIObject("props_icon")] public Image m_itemIcon = null!;
    [ZoUIObject("free")] public Node? m_free;
    [ZoUIObject("num_bg")] public Node? m_num_bg;
    [ZoUIObject("plus_icon")] public Node? m_plus_icon;

    private int m_Item;
    private int _ItemCount;
    private bool _FreeUse;

    public int Item => m_Item;

    private int Stock => Math.Max(0, GUserData.Instance.GetItemCount(m_Item));

    public void Init(int item)
    {
        m_Item = item;
        _FreeUse = false;
        ZoGame.BindNodeAndEvent(this, Node);
        OnUpdateUI();
    }

    public void OnUpdateUI()
    {
        _ItemCount = Stock;
        var counted = !_FreeUse && _ItemCount > 0;
        m_free?.SetActive(_FreeUse);
        m_num_text?.Value = $"{_ItemCount}";
        m_num_text?.Node.SetActive(counted);
        m_num_bg?.SetActive(counted);
        m_plus_icon?.SetActive(!_FreeUse && !counted);
    }

    /// <summary>A tutorial lets the item be used whether or not the player owns one, until it takes that back.</summary>
    public void SetFreeUse(bool freeuse)
    {
        _FreeUse = freeuse;
        OnUpdateUI();
    }

    [ZoUIButton("plus_icon", false, true)]
    [ZoUIButton("props_icon", false, true)]
    public void OnBtn_props_icon()
    {
        if (_FreeUse || Stock > 0)
        {
            Use(_FreeUse);
        }
        else
        {
            ShowBuyDialog(m_Item);
        }
    }

    public void ShowBuyDialog(int item) => Zo_Popup_ItemBuy.Show(item, OnBuyItemCompleted).Forget();

    public void Use(bool freeuse) => OnUseItem(m_Item, freeuse);

    public void OnUseItem(int item, bool freeuse)
    {
        Zo_FightManager.Instance.OnUseItem(this, item, freeuse);
        OnUpdateUI();
    }

    public void OnBuyItemCompleted(Vector3 pos, int count) => OnUpdateUI();
}
