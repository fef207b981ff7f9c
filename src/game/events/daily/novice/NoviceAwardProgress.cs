namespace LadleLane.Game;

/// <summary>The bar that runs from the first milestone to the last.</summary>
public sealed class NoviceAwardProgress : ZoProgressBarImage;
