namespace LadleLane.Game;

/// <summary>How an item's amount changes a customer's patience.</summary>
public enum PatienceGift
{
    /// <summary>It becomes that many times the full patience.</summary>
    Share = 0,

    /// <summary>It grows by that many seconds.</summary>
    Seconds = 1,

    /// <summary>It becomes the full patience plus that many seconds.</summary>
    FullPlusSeconds = 2,
}
