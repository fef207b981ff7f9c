namespace LadleLane.Game;

/// <summary>A sorted sprite of the season's room, with the parts that keep their depth next to it.</summary>
public sealed class MapRendererEntity : Zo2DSortEntity
{
    [Authored] public List<MapRendererLinkedEntity>? m_LinkedEntityList;

    public void UpdateLinkedEntity()
    {
        foreach (var part in m_LinkedEntityList ?? [])
            part.Node.Position = part.Node.Position.WithZ(Node.Position.Z + part.m_ZOffset);
    }
}
