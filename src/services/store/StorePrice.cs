namespace LadleLane.Services;

/// <summary>
/// The price, with its currency sign, that a real store would show for one of its product ids. Only the game knows its
/// products, so it hands this over when the services are installed.
/// </summary>
public delegate string StorePrice(string sku);
