namespace LadleLane.Game;

/// <summary>The burger gets its tomato.</summary>
public sealed class Zo_Guide_480() : SlotStep(480, TaughtDevice.Tomatoes)
{
    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_490>();
}
