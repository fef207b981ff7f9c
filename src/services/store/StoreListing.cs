namespace LadleLane.Services;

/// <summary>
/// What a real store would show of one of its product ids: the price with its currency sign, and the text id of the
/// product's name (0 for none). Only the game knows its products, so it hands this over when the services are installed.
/// </summary>
public delegate (string Price, int NameTextId) StoreListing(string sku);
