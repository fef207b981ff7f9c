namespace LadleLane.Game;

/// <summary>Points at a part of the level screen: a round one in a circle, or a whole plaque of the top bar in a frame.</summary>
public abstract class HudStep(int id, string path, float size = 180, bool framed = false) : NumberedStep(id)
{
    protected virtual string Missing => $"找不到引导配置数据target_icon:{TypeName}";

    protected override void AddTargets()
    {
        var target = Require(Require(Level.FightMono, "找不到Zo_FightMono").Node.Find(path), Missing);
        if (framed)
            FrameAt(target);
        else
            PointAt(target, size);
    }
}
