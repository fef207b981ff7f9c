namespace LadleLane.Game;

/// <summary>A step about one of the level's item buttons, which it makes free for the rest of the level.</summary>
public abstract class ItemStep(int id, int item) : NumberedStep(id)
{
    protected const float PatienceSize = 220;

    protected Zo_FightRightItem? m_Item;

    protected Node PatienceBar(string path) => Hud(path, "PatienceBar");

    protected Node MakeButtonFree()
    {
        var group = Require(ZoGameUtil.GetComponentInScene<Zo_FightRightItemGroup>(), NoRowMessage);
        m_Item = Require(Array.Find([group.Item1, group.Item2, group.Item3], button => button?.Item == item), NoRowMessage);
        m_Item.SetFreeUse(true);
        return m_Item.Node;
    }
}
