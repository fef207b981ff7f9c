/*
 * Routes web requests by their address: one that starts with a slash is answered here at once, and
 * any other is passed to the network. Local answers come from a replacement text if one is set,
 * else from the service's clock or the identity check.
 */
using System.Globalization;

namespace LadleLane.Services;

/// <summary>Answers the time and age-verification requests that name no host; all others go to the network.</summary>
internal sealed class LocalWebService(ServiceContext context, IHttpTransport network)
{
    private const string TimePath = "/timer/now";
    private const string VerifyPath = "/nppa/verify";
    private const int Verified = 3;
    private const int Refused = 2;

    public static readonly string[] Paths = [TimePath, VerifyPath];

    public Task<HttpReply> Send(HttpCall call) => call.Url.StartsWith('/') ? Task.FromResult(Answer(call)) : network.Send(call);

    /// <summary>
    /// The service's own check of an identity number: 17 digits with a past birth date, and their ISO 7064 check character.
    /// </summary>
    private static bool IsIdentityNumber(string number) =>
        number.Length == 18
        && number[..^1].All(char.IsAsciiDigit)
        && "10X98765432"[number[..^1].Aggregate(0, (sum, digit) => (sum + digit - '0') * 2 % 11)] == char.ToUpperInvariant(number[^1])
        && DateTime.TryParseExact(number[6..14], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth)
        && birth > new DateTime(1900, 1, 1)
        && birth < Host.Clock.Now;

    /// <summary>
    /// Replacements are matched before paths: "fail" gives an unreachable reply, and any other text
    /// but "normal" becomes the body itself. Paths must match exactly, so an added query string
    /// ends in the 404.
    /// </summary>
    private HttpReply Answer(HttpCall call) => (call.Url, context.Answers.GetValueOrDefault(call.Url, "normal")) switch
    {
        (_, "fail") => HttpReply.Unreachable("The service does not answer"),
        (_, not "normal" and var body) => HttpReply.Ok(body),
        (TimePath, _) => TellTime(),
        (VerifyPath, _) => Verify(call.Form?.GetValueOrDefault("uid") ?? ""),
        _ => new HttpReply(HttpOutcome.StatusError, 404, Error: "HTTP 404 Not Found"),
    };

    private HttpReply TellTime() =>
        HttpReply.Ok(Json.Write(new { rd = new { suc = 0, ts = (long)(context.ServerUtcNow - DateTime.UnixEpoch).TotalMilliseconds } }));

    /// <summary>
    /// A missing uid arrives as an empty text and is refused by the length test. For the check
    /// character, each digit is added to a running remainder, which is doubled modulo 11: digits 1,
    /// 1 give 2, then 6. A final remainder of 2 calls for X.
    /// </summary>
    private static HttpReply Verify(string number) =>
        HttpReply.Ok(Json.Write(new { suc = 0, rd = new { st = IsIdentityNumber(number) ? Verified : Refused } }));
}
