namespace LadleLane.Game;

/// <summary>The first pancake cooks.</summary>
public sealed class Zo_Guide_20() : GriddleStep(20)
{
    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_30>();
}
