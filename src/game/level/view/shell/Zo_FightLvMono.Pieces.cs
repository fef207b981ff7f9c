namespace LadleLane.Game;

public sealed partial class Zo_FightLvMono
{
    /// <summary>A template whose nodes "Devices", "Foods" and "Icons", at its root or one level down, fill the three lists.</summary>
    public Node? Pieces;

    protected override void Loaded()
    {
        foreach (var group in Pieces?.Children.Prepend(Pieces) ?? [])
        {
            m_ListDevice.AddRange(group.Find("Devices")?.Children ?? []);
            m_ListFood.AddRange(group.Find("Foods")?.Children ?? []);
            m_ListFoodUI.AddRange(group.Find("Icons")?.Children ?? []);
        }
    }
}
