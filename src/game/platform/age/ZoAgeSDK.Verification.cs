/*
 * Sends an identity to the verification service and turns the answer into stored state and a
 * message. SubmitUserID serves a new identity and reports to its callback; Reverify serves the
 * stored one and reports through Send. Both go through CheckUserValid, which makes sure of the
 * time first and gives failures as negative numbers. StoreIdentity then keeps record, age and file
 * in step.
 */
using System.Text.Json;

namespace LadleLane.Game;

// Submitting an identity to the verification service, and checking a stored one again.
public partial class ZoAgeSDK
{
    public async void SubmitUserID(string name, string id, Action<EventMessage, int> callback)
    {
        if (!await EnsureTime())
        {
            callback(EventMessage.时间同步失败, 0);
            return;
        }

        if (string.IsNullOrEmpty(m_ZoAgeSDKParam.AppId))
        {
            // Without the service's id nothing can be verified: the identity goes, this month's payments stay.
            StoreIdentity("", "", 0);
            callback(EventMessage.认证失败, 0);
            return;
        }

        var status = await CheckUserValid(m_ZoAgeSDKParam.AppId, id, name);
        if (VerificationStatus.IsAccepted(status))
        {
            // Set before StoreIdentity, which works out the age from this card.
            m_ZoIDCard.CardId = id;
            StoreIdentity(name, id, status);
            callback(EventMessage.认证成功, status);
            return;
        }

        // ClearData replaces the record and the card but not the age, so the age is reset here.
        m_UserAge = 0;
        ClearData();
        callback(FailureMessageOf(status), status);
    }

    /// <summary>Asks the service about an identity and answers a <see cref="VerificationStatus"/>; it never throws.</summary>
    public async Task<int> CheckUserValid(string appid, string uid, string uname) =>
        await EnsureTime() ? await OnCheckUserValid(appid, uid, uname) : VerificationStatus.NoNetworkTime;

    private static async Task<int> OnCheckUserValid(string appid, string uid, string uname)
    {
        var reply = await Http.Send(new HttpCall(ServiceSettings.Url(ServiceSettings.Current.ageServiceHost) + "/nppa/verify")
        {
            Form = new() { ["appid"] = appid, ["uid"] = uid, ["uname"] = uname, ["guid"] = GUserData.Instance.GetGUID() },
            IsMultipart = true,
            Headers = { ["request"] = "application/json", ["cache-control"] = "no-cache" },
        });
        try
        {
            // A reply without rd counts as EmptyReply, and the body of an unsuccessful one is not
            // parsed at all.
            return reply.IsSuccess
                ? Json.Read<ZoNppaVerifyResponse>(reply.Text)?.rd?.st ?? VerificationStatus.EmptyReply
                : VerificationStatus.RequestFailed;
        }
        catch (JsonException error)
        {
            ZoDebug.LogError(error.Message);
            return VerificationStatus.UnreadableReply;
        }
    }

    /// <summary>
    /// For example -2 gives the time failure, -4 the network error, and a positive refusal such as
    /// 2 the failed verification.
    /// </summary>
    private static EventMessage FailureMessageOf(int status) =>
        status == VerificationStatus.NoNetworkTime ? EventMessage.时间同步失败
        : VerificationStatus.IsNetworkFailure(status) ? EventMessage.网络错误
        : EventMessage.认证失败;

    private async Task Reverify()
    {
        // Taken before the await, so that what is stored afterwards is the identity the service
        // was asked about.
        var (name, id) = (m_userdata.username, m_userdata.userid);
        var status = await CheckUserValid(m_ZoAgeSDKParam.AppId, id, name);
        if (status == VerificationStatus.NoNetworkTime)
        {
            // The stored identity is left as it is, so the repeated first check comes back to this
            // method.
            await RetryAfterTimeFailure();
        }
        else if (VerificationStatus.IsAccepted(status))
        {
            StoreIdentity(name, id, status);
            SendWhetherToPlay();
        }
        else if (VerificationStatus.IsNetworkFailure(status))
        {
            // This run goes on under the card's age rules; the next one asks for the identity again.
            StoreIdentity("", "", 0);
            // The state is 0 by now, so with 启用实名认证 on IsValidate is false and the network error
            // goes out; with it off, play starts.
            Send(IsValidate ? EventMessage.开始游戏 : EventMessage.网络错误);
        }
        else
        {
            // A refusal also drops the card, so its age no longer counts, unlike after a network
            // failure.
            m_ZoIDCard = new ZoIDCard();
            StoreIdentity("", "", 0);
            Send(EventMessage.显示认证窗口);
        }
    }

    /// <summary>
    /// Touches only the identity and its state; the month and the sum paid stay in the record.
    /// </summary>
    private void StoreIdentity(string name, string id, int state)
    {
        (m_userdata.username, m_userdata.userid, m_userdata.state) = (name, id, state);
        // Without an id the age is 0 even if the card still holds a number, as it does after a
        // network failure in Reverify.
        m_UserAge = id.Length == 0 ? 0 : m_ZoIDCard.GetAge();
        Save();
    }

    private sealed record ZoNppaVerifyResponse(ZoNppaVerifyResponseData? rd);

    private sealed record ZoNppaVerifyResponseData(int st);
}
