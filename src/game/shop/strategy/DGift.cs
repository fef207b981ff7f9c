namespace LadleLane.Game;

/// <summary>A running offer: the id of its shop row, its price tier and the end of its display.</summary>
public sealed record DGift(int id, int lv = 0, DateTime exp = default);
