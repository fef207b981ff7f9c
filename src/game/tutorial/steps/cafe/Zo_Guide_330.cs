namespace LadleLane.Game;

/// <summary>The third serve of the combo.</summary>
public sealed class Zo_Guide_330() : ComboServeStep<Zo_Guide_340>(330, TaughtFood.Coffee);
