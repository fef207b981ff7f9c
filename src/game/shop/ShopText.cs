/*
 * Gives names to rows of the language table; callers either pass an id to a label, as
 * ATTGuidePopup does, or fetch the string through Get.
 */
namespace LadleLane.Game;

/// <summary>Ids of the texts that purchases, advertisements and gift codes show.</summary>
public static class ShopText
{
    public const int PurchaseFailed = 9100026;
    public const int ThankYou = 9100029;
    public const int Restored = 9100030;
    public const int NothingToRestore = 9100031;
    public const int FreeSpin = 9100072;
    public const int NoNetwork = 9100089;
    public const int StoreUnreachable = 9100090;
    public const int TryAgain = 9100091;
    public const int TrackingAfterVideo = 9100135;
    public const int TrackingWithoutVideo = 9100136;
    public const int CodeExpired = 9200047;
    public const int CodeUsed = 9200048;
    public const int CodeInvalid = 9200049;
    public const int CodeRedeemed = 9200051;
    public const int CodeTooLong = 9200068;
    public const int SevenDayOffer = 9303282;
    public const int SevenDayRunning = 9303283;

    /// <summary>
    /// Looks the text up on each call, so a string kept by the caller does not follow a later
    /// language change.
    /// </summary>
    public static string Get(int id) => ZoLanguageManager.Instance.GetLanString(id);
}
