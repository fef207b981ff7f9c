namespace LadleLane.Game;

/// <summary>Points at a part of the level screen.</summary>
public abstract class HudStep(int id, string path, float size = 180) : NumberedStep(id)
{
    protected virtual string Missing => $"找不到引导配置数据target_icon:{TypeName}";

    protected override void AddTargets() =>
        PointAt(Require(Require(Level.FightMono, "找不到Zo_FightMono").Node.Find(path), Missing), size);
}
