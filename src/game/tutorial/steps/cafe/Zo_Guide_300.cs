namespace LadleLane.Game;

/// <summary>The countdown within which the next serve must come.</summary>
public sealed class Zo_Guide_300 : HudStep
{
    public Zo_Guide_300() : base(300, HudPath.ComboCountdown, ComboLight.Size) => StopClearHighlightWhenHide = true;

    public override void OnNext(Zo_Guide guide) => ComboLight.KeepFor<Zo_Guide_310>();
}
