namespace LadleLane.Game;

/// <summary>Holds the four booster pictures, at the spot where their flights begin.</summary>
public sealed class Zo_FightTopItemBufBarAni : Component
{
    [ZoUIObject("icon1")] public Node? m_ItemBuf1;
    [ZoUIObject("icon2")] public Node? m_ItemBuf2;
    [ZoUIObject("icon3")] public Node? m_ItemBuf3;
    [ZoUIObject("icon4")] public Node? m_ItemBuf4;

    public void Init()
    {
        ZoUIObject.BindNode(this, Node);
        Node.SetActive(false);
    }

    public Node? Picture(int index) => new[] { m_ItemBuf1, m_ItemBuf2, m_ItemBuf3, m_ItemBuf4 }[index];
}
