namespace LadleLane.Game;

/// <summary>The pancake for the cream cooks.</summary>
public sealed class Zo_Guide_80() : GriddleStep(80)
{
    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_81>();
}
