namespace LadleLane.Services;

/// <summary>The built-in resource "offline": answers that differ from the usual ones, and the gift codes.</summary>
internal sealed class OfflineSettings
{
    public Dictionary<string, string> answers = [];
    public List<GiftCode> giftCodes = [];

    /// <summary>A code, the kind and data of what it grants, and the day from which it is refused.</summary>
    public sealed record GiftCode(string code, int type, string data, DateTime? expires);
}
