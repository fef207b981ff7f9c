/*
 * Sends help page, language and player details to the native support object. The public methods
 * prepare one string argument each and hand it to Call, which drops it on the Android China
 * channel.
 */
namespace LadleLane.Game;

/// <summary>Opens the native help pages and tells support who is asking. The Android China channel has no such service.</summary>
public class ZoAIHelper : ZoSingleton<ZoAIHelper>
{
    public const string GeneralEntrance = "E001";
    public const string VerificationEntrance = "E002";

    private readonly NativeObject _native = new(NativeClass.Support);

    /// <summary>
    /// Matching is exact and case-sensitive; a code without an arm, such as "de", becomes "en".
    /// </summary>
    public static string ParseLanguageCode(string languageCode) => languageCode switch
    {
        "zhcn" => "zh_CN",
        "zhtw" => "zh_TW",
        "jp" => "ja",
        "ptbr" => "pt",
        "fr" or "ko" or "es" => languageCode,
        _ => "en",
    };

    public void ShowFaqSections(string entranceId) => Call("showFaqSections", entranceId);

    public void UpdateLanguage(string languageCode) => Call("updateLanguage", ParseLanguageCode(languageCode));

    public void UpdateUserInfo(string pageName)
    {
        var gem = GUserData.Instance.GetConfigValueIntP1(PlayerValue.Diamonds, 0);
        var recharge = StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases);
        var latest = LatestLevel.Read();

        // Support numbers the kitchens straight through: four in the first world, three in each later one.
        var shop = latest.World == 1 ? latest.Kitchen : latest.Kitchen + 3 * latest.World - 2;
        // With no purchases, 150 diamonds and the first kitchen of world 2, shop is 1 + 3 * 2 - 2
        // = 5, and the tag for page "main" reads "free,gem2,shop5,ori_main".
        var tag = $"{(recharge < 1 ? "free" : "pay")},{DiamondBand(gem)},shop{shop},ori_{pageName}";
        Call("updateUserInfo", Json.Write(new { tag, customData = new { recharge, shop, gem, ori = pageName } }));
    }

    /// <summary>
    /// The bounds are exclusive and tested from the highest down: 100 is still gem1, 101 is gem2,
    /// and 1000 is gem4.
    /// </summary>
    private static string DiamondBand(int diamonds) => diamonds switch
    {
        > 1000 => "gem5",
        > 500 => "gem4",
        > 200 => "gem3",
        > 100 => "gem2",
        _ => "gem1",
    };

    private void Call(string method, string argument)
    {
        if (!ZoGameConfigManager.Instance.IsAndroidCN())
        {
            _native.Call(method, argument);
        }
    }
}
