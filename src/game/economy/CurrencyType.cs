namespace LadleLane.Game;

/// <summary>The groups that the currency bar shows; also the kind of a currency reward.</summary>
[Flags]
public enum CurrencyType
{
    NONE = 1,
    DIAMOND = 2,
    COIN = 4,

    /// <summary>Stamina.</summary>
    THEW = 8,

    /// <summary>Season stars, which are not part of <see cref="ALL"/>.</summary>
    STAR = 16,
    ALL = DIAMOND | COIN | THEW,
}
