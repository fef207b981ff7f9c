namespace LadleLane.Game;

/// <summary>A timed booster won for one level by watching an advertisement.</summary>
public sealed record ZoAdBufItem(int item, int secods);
