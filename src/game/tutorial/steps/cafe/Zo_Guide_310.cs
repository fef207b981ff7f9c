namespace LadleLane.Game;

/// <summary>The first serve of the combo.</summary>
public sealed class Zo_Guide_310() : ComboServeStep<Zo_Guide_320>(310, TaughtFood.PlatedPancake)
{
    protected override int LeadIn => 100;

    protected override bool Resumes => true;
}
