namespace LadleLane.Game;

/// <summary>The second serve of the combo.</summary>
public sealed class Zo_Guide_320() : ComboServeStep<Zo_Guide_330>(320, TaughtFood.CreamPancake);
