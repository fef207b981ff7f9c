/*
 * Holds the class names that NativeObject passes to the gateway with each method name; they are
 * matched as text, so they must stay exactly as the native side knows them.
 */
namespace LadleLane.Game;

/// <summary>The names by which the gateway reaches the native services.</summary>
public static class NativeClass
{
    public const string General = "com.tobrel.libmediation.TobrelSDK";
    public const string Ads = "com.tobrel.libmediation.AdsManager";
    public const string Billing = "com.tobrel.libmediation.InAppBillingManager";
    public const string Support = "com.tobrel.libmediation.AISupportManager";
    public const string Notch = "com.tobrel.device.ZoNotchInfoManager";
    public const string Application = "com.tobrel.Application";
}
