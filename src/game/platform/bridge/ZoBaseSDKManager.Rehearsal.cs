/*
 * Imitates the native side by calling the real Handle methods with made-up replies, so the
 * callbacks stored by a sign-in or binding request run as they would in play. The request's
 * callbacks must therefore be in their slots before the routine gets to them.
 */
using System.Collections;

namespace LadleLane.Game;

// Routines that play the native sign-in replies from test data, one a second.
public partial class ZoBaseSDKManager
{
    private const float RehearsalStep = 1;

    private static ZoRemoteStorageSDKTestData TestData => ZoRemoteStorageSDKTestData.Instance;

    public IEnumerator Test_Login()
    {
        yield return RehearsalStep;
        // Without a Facebook id no login reply is played, but storage still reports success.
        if (TestData.m_Facebook_USER_ID.Length > 0)
        {
            HandleLoginSuccess(Json.Write(new { msg = TestData.m_SDK_USER_ID }));
            yield return RehearsalStep;
        }

        HandleStorageSuccess("");
    }

    public IEnumerator Test_BindFacebookAccount()
    {
        yield return RehearsalStep;
        if (TestData.m_Facebook_Bind_USER_ID.Length == 0)
        {
            HandleLoginFailed("");
            yield break;
        }

        // Remembered in the test data, so that a later Test_Login finds a signed-in account.
        TestData.m_Facebook_USER_ID = TestData.m_Facebook_Bind_USER_ID;
        HandleFBLoginSuccess(Json.Write(new { msg = TestData.m_Facebook_USER_ID }));
        // Keeps the order login, binding, storage update, with a pause before each.
        // HandleStorageUpdate ignores its text, so one reply form serves all three.
        foreach (var reply in new[] { HandleLoginSuccess, HandleBindingSuccess, HandleStorageUpdate })
        {
            yield return RehearsalStep;
            reply(Json.Write(new { msg = TestData.m_SDK_USER_ID }));
        }
    }
}
