/*
 * Points at the same countdown as step 300 and names no successor.
 */
namespace LadleLane.Game;

/// <summary>The combo is made.</summary>
public sealed class Zo_Guide_340 : HudStep
{
    public Zo_Guide_340() : base(340, HudPath.ComboCountdown, ComboLight.Size) => StopClearHighlightWhenHide = true;
}
