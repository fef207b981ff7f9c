/*
 * Starts sign-in, account binding and sign-out on the native side and passes the replies to the
 * waiting callbacks. A request stores its callbacks first and then calls the native method; the
 * reply comes later through a Handle method, which takes the callback out of its slot with Take
 * and runs it. Binding fills five slots at once, two of which belong to the storage code and are
 * answered there. Each reply taken is also logged through DebugLog.
 */
using System.Runtime.CompilerServices;

namespace LadleLane.Game;

// Sign-in. Each kind of request has one callback slot: a second request replaces the first one's callback.
public partial class ZoBaseSDKManager
{
    private Action<bool, string?>? m_JLLoginCallback;
    private Action<bool, string?>? m_FacebookLoginCallback;
    private Action<bool, string?>? m_AccountBindCallback;
    private Action<bool>? m_FacebookOutCallback;
    /// <summary>
    /// Unlike the request slots, this one is not emptied by use: it gets each message until
    /// SetLogDebugCallback replaces it or clears it with null.
    /// </summary>
    private Action<string>? m_DebugLogCallback;

    /// <summary>The kinds of social account.</summary>
    public enum AccountType
    {
        Facebook = 90000,
        Apple = 90001,
    }

    public AccountType GetAccountType() => AccountType.Facebook;
    public bool IsSocialAccount() => _native.Call<bool>("isSocialAccount");
    public string GetPavonBid() => Ask("getPavonBid");
    public string GetArchiveId() => Ask("getArchiveId");
    public void loginFacebook() => _native.Call("loginFacebook");
    public void SetLogDebugCallback(Action<string>? debugCallback) => m_DebugLogCallback = debugCallback;

    public void Login(Action<bool, string?>? complete)
    {
        // Stored before the native call, so that a reply arriving during the call already finds
        // it.
        m_JLLoginCallback = complete;
        _native.Call("login");
    }

    /// <summary>
    /// Sign-in is the only request made here. The two storage callbacks wait for
    /// HandleStorageUpdate and for HandleStorageSuccess or HandleStorageFailed.
    /// </summary>
    public void InitAccountStorage(Action<bool, string?>? loginComplete, Action? storageUpdate, Action<bool>? storageComplete)
    {
        m_StorageUpdateCallback = storageUpdate;
        m_StorageInitedCallback = storageComplete;
        Login(loginComplete);
    }

    public void BindFacebookAccount(
        Action<bool, string?>? facebookLoginComplete,
        Action<bool, string?>? jlLoginComplete,
        Action<bool, string?>? bindComplete,
        Action<bool>? storageComplete,
        Action? storageUpdate)
    {
        // One binding brings several replies, each with its own slot: social login, game login,
        // binding, and then storage. A null argument clears what an earlier request left in that
        // slot.
        m_FacebookLoginCallback = facebookLoginComplete;
        m_JLLoginCallback = jlLoginComplete;
        m_AccountBindCallback = bindComplete;
        m_StorageInitedCallback = storageComplete;
        m_StorageUpdateCallback = storageUpdate;
        _native.Call("bindFacebookAccount");
    }

    /// <summary>
    /// Takes the same native path as Facebook, so appleLoginComplete waits in the Facebook slot and
    /// is run by HandleFBLoginSuccess.
    /// </summary>
    public void BindAppleAccount(
        Action<bool, string?>? appleLoginComplete,
        Action<bool, string?>? jlLoginComplete,
        Action<bool, string?>? bindComplete,
        Action<bool>? storageComplete,
        Action? storageUpdate) => BindFacebookAccount(appleLoginComplete, jlLoginComplete, bindComplete, storageComplete, storageUpdate);

    public void LogoutFacebook(Action<bool>? callback)
    {
        m_FacebookOutCallback = callback;
        _native.Call("logoutNetWork");
    }

    /// <summary>
    /// The user id is read before the slot is emptied, so a reply without "msg" throws and leaves
    /// the callback waiting.
    /// </summary>
    public void HandleLoginSuccess(string reply) => Succeed(ref m_JLLoginCallback, NativeReply.Message(reply), nameof(HandleLoginSuccess));
    /// <summary>
    /// The reply is not read, so even an empty text will do.
    /// </summary>
    public void HandleLoginFailed(string reply) => Take(ref m_JLLoginCallback)?.Invoke(false, "");
    /// <summary>
    /// The callback gets an empty id here; the user id comes with HandleLoginSuccess.
    /// </summary>
    public void HandleFBLoginSuccess(string reply) => Take(ref m_FacebookLoginCallback)?.Invoke(true, "");
    public void HandleLogoutSuccess(string reply) => Take(ref m_FacebookOutCallback)?.Invoke(true);
    public void HandleLogoutFailed(string reply) => Take(ref m_FacebookOutCallback)?.Invoke(false);
    public void HandleBindingSuccess(string reply) =>
        Succeed(ref m_AccountBindCallback, NativeReply.Message(reply), nameof(HandleBindingSuccess));
    /// <summary>
    /// Gives null as the id where a failed login gives an empty text, so callbacks should go by the
    /// flag.
    /// </summary>
    public void HandleBindingFailed(string reply) => Take(ref m_AccountBindCallback)?.Invoke(false, null);

    public void DebugLog(string? message)
    {
        m_DebugLogCallback?.Invoke(message ?? "");
        Log.Warning(message);
    }

    /// <summary>
    /// Passes the log text explicitly, such as "HandleLoginSuccess 42" for user 42, because the
    /// default for the reply would be this method's own name.
    /// </summary>
    private void Succeed(ref Action<bool, string?>? slot, string userId, string reply) =>
        Take(ref slot, $"{reply} {userId}")?.Invoke(true, userId);

    /// <summary>
    /// Empties a slot before its callback runs, so that the callback can make the next request of its kind. The reply is logged, and
    /// then the callback that it calls, if any.
    /// </summary>
    private T? Take<T>(
        ref T? slot,
        [CallerMemberName] string reply = "",
        [CallerArgumentExpression(nameof(slot))] string slotName = "") where T : Delegate
    {
        // The copy is needed because the slot is cleared next. The caller runs the returned
        // callback only after this method is done, so a request made inside it fills the slot anew
        // and is not wiped.
        var callback = slot;
        slot = null;
        DebugLog(reply);
        if (callback != null)
            DebugLog($"{slotName} called");
        return callback;
    }
}
