namespace LadleLane.Game;

/// <summary>Resizes its node in the tablet layout, whose places at the counter lie closer together.</summary>
public sealed class TabletScale : Component
{
    public float Scale = 1;

    /// <summary>The height in the node's own space that stays where it is.</summary>
    public float PivotY;

    protected override void Created()
    {
        if (Zo_FightManager.IsPad)
        {
            LevelView.SetScale(Node, Scale);
            Node.LocalPosition -= new Vector3(0, PivotY * (Scale - 1), 0);
        }
    }
}
