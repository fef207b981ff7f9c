/*
 * Keeps a pretend social account: a flag in memory says whether the player is signed in, and a
 * stored user id brings the same account back in later runs. Only an accepted bindFacebookAccount
 * screen sets the flag; login merely reports it, and logoutNetWork clears it. Outcomes reach the
 * game as bridge replies on a later frame.
 */
namespace LadleLane.Services;

/// <summary>A sign-in that lasts for the run, to an account whose id lasts for good.</summary>
internal sealed class AccountService : Service
{
    private bool _isSignedIn;

    public AccountService(ServiceContext context) : base(context)
    {
        Query("isSocialAccount", _ => _isSignedIn);
        Query("getArchiveId", _ => IdOf("archive"));
        Query("getPavonBid", _ => IdOf("bid"));
        Request("bindFacebookAccount", Bind);
        Request("login", Login);
        Request("logoutNetWork", Logout);
        Recorded("loginFacebook");
    }

    private string IdOf(string kind) => _isSignedIn ? $"{kind}-{State.userId}" : "";

    private void Bind(NativeCall call)
    {
        // Tested before the screen, which would treat a forced failure as a refusal and send
        // HandleLoginFailed instead.
        if (call.MustFail)
        {
            Context.Reply("HandleBindingFailed");
            return;
        }

        ServiceScreen.Show("sign_in", call, accepted =>
        {
            if (accepted)
            {
                SignIn();
            }
            else
            {
                Context.Reply("HandleLoginFailed");
            }
        });
    }

    private void SignIn()
    {
        if (State.userId.Length == 0)
        {
            State.userId = Chance.NewGuid().ToString("N")[..12];
            Context.SaveState();
        }

        _isSignedIn = true;
        Context.Reply("HandleFBLoginSuccess");
        Context.Reply("HandleLoginSuccess", State.userId);
        Context.Reply("HandleBindingSuccess", State.userId);
        Context.Reply("HandleStorageSuccess");

        // Only this reply leads the game to an active cloud save, so it is sent even when the two copies agree.
        Context.Reply("HandleStorageUpdate");
    }

    private void Login(NativeCall call)
    {
        // Opens no screen: a stored user id is not enough, so login fails until the player has
        // bound the account in this run.
        var isIn = _isSignedIn && !call.MustFail;
        Context.Reply(isIn ? "HandleLoginSuccess" : "HandleLoginFailed", isIn ? State.userId : "");
        Context.Reply(isIn ? "HandleStorageSuccess" : "HandleStorageFailed");
    }

    private void Logout(NativeCall call)
    {
        // A forced failure leaves the flag as it was; otherwise it becomes false. The user id
        // stays for the next sign-in.
        _isSignedIn &= call.MustFail;
        Context.Reply(call.MustFail ? "HandleLogoutFailed" : "HandleLogoutSuccess");
    }
}
