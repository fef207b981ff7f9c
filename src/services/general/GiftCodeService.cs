/*
 * Checks a typed code against the settings in a fixed order: unknown, expired, used. The first
 * match decides the error code, so a used code that has also expired is reported as expired. Both
 * outcomes go to the registered receiver.
 */
namespace LadleLane.Services;

/// <summary>Redeems the gift codes of the settings, each once.</summary>
internal sealed class GiftCodeService : Service
{
    private const string Expired = "6002";
    private const string Used = "6003";
    private const string Unknown = "9000";

    public GiftCodeService(ServiceContext context) : base(context) => Request("verifyCDKey", Verify);

    private void Verify(NativeCall call)
    {
        var cdkey = call.Text(0);
        var gift = Context.Settings.giftCodes.Find(known => known.code.Equals(cdkey.Trim(), StringComparison.OrdinalIgnoreCase));
        if (gift == null || call.MustFail)
        {
            Refuse(cdkey, Unknown);
        }
        else if (gift.expires <= Context.ServerUtcNow)
        {
            // A code without an expiry day never gets here, as comparing null gives false.
            Refuse(cdkey, Expired);
        }
        else if (State.usedGiftCodes.Contains(gift.code))
        {
            Refuse(cdkey, Used);
        }
        else
        {
            // Stores the settings' spelling, so other letter case or outer spaces cannot redeem a
            // code again.
            State.usedGiftCodes.Add(gift.code);
            Context.SaveState();
            Context.Tell("HandleCDKEYSuccess", new { data = new { cdkey, type = new { data = new[] { new { gift.type, gift.data } } } } });
        }
    }

    private void Refuse(string cdkey, string errorCode) => Context.Tell("HandleCDKeyFailed", new { data = new { cdkey, errorCode } });
}
