namespace LadleLane.Game;

/// <summary>The guide speaks and points at nothing.</summary>
public abstract class TalkStep(int id) : NumberedStep(id)
{
    protected override void AddTargets() => Require(Level.FightMono, "找不到Zo_FightMono");
}
