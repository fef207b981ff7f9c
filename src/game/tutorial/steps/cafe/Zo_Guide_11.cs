namespace LadleLane.Game;

/// <summary>The first tap of the game: the batter.</summary>
public sealed class Zo_Guide_11() : SlotStep(11, TaughtDevice.Batter, size: 260)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_20>();
}
