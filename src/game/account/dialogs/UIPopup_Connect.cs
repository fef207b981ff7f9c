/*
 * Each sign-in button shows the loading overlay and hands ZoAccount five callbacks that Callbacks
 * builds. The first three take the result of a login or bind step, and a failed one ends the wait
 * with a message. A successful bind closes the dialog and fires the connect callback. The last two
 * belong to the storage: one reports that it is ready, the other that the local and server saves
 * differ, which may lead on to UIPopup_AccountSync and then the sync callback.
 */
namespace LadleLane.Game;

/// <summary>
/// Signs the player in and, when the server holds a different save, opens the save choice. Its callbacks go on working
/// after it has closed, since the storage replies may come later.
/// </summary>
[Template(Address)]
public class UIPopup_Connect : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_connect.prefab";
    /// <summary>
    /// Text ids for FailUnless: the three checked steps share their code, and the button pressed
    /// decides which message a failure shows.
    /// </summary>
    private const int FacebookFailure = 9200031;
    private const int AppleFailure = 9200030;

    private Action? m_ConnectSuccessCallback;
    private Action? m_SyncSuccessCallback;

    public static async Task Show(Action<UIPopup_Connect>? complete)
    {
        // The caller sets its callbacks through complete, which runs after ShowDialog has returned
        // and is skipped when no dialog came back.
        if (await ZoUIDialogManager.ShowDialog<UIPopup_Connect>(Address) is { } dialog)
            complete?.Invoke(dialog);
    }

    public void SetConnectSuccessCallback(Action? action) => m_ConnectSuccessCallback = action;

    public void SetSyncSuccessCallback(Action? action) => m_SyncSuccessCallback = action;

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();

    [ZoUIButton("Bg/content/btn_fb")]
    private void OnFacebookLogin()
    {
        OperationLoading.Show(CommonText.PleaseWait);
        // The text is a string.Format template filled in the second callback: {0} is the success
        // flag and {1} the id. A template asking for {2} would throw there.
        var (platform, jl, bind, storage, update) = Callbacks(FacebookFailure, "远程存储SDK绑定Facebook账号：{0}, {1}");
        ZoAccount.Instance.LoginFacebook(platform, jl, bind, storage, update);
    }

    [ZoUIButton("Bg/content/btn_apple")]
    private void OnAppleLogin()
    {
        OperationLoading.Show(CommonText.PleaseWait);
        var (platform, jl, bind, storage, update) = Callbacks(AppleFailure, "远程存储SDK登录回调：{0}, {1}");
        ZoAccount.Instance.LoginApple(platform, jl, bind, storage, update);
    }

    /// <summary>
    /// Order matters: the first three delegates have the same type, so swapping two of them would
    /// still compile and would only show up at run time.
    /// </summary>
    private (Action<bool, string?>, Action<bool, string?>, Action<bool, string?>, Action<bool>, Action) Callbacks(
        int failureText, string accountLog) =>
    (
        (success, id) =>
        {
            ZoDebug.LogWarning($"Facebook绑定：{success}, {id}");
            FailUnless(success, failureText);
        },
        (success, id) =>
        {
            ZoDebug.LogWarning(string.Format(accountLog, success, id));
            FailUnless(success, failureText);
        },
        (success, id) =>
        {
            ZoDebug.LogWarning($"远程存储SDK绑定Facebook账号：{success}, {id}");
            // FailUnless stands first so that a failure is still reported after the dialog has
            // gone; only the closing is skipped then. The connect callback is taken when OnClose
            // runs its own callback, not when the bind reply arrives.
            if (FailUnless(success, failureText) && !IsDestory)
                OnClose(() => Take(ref m_ConnectSuccessCallback)?.Invoke());
        },
        result =>
        {
            ZoDebug.LogWarning($"远程存储SDK初始化完成，状态：{result}");
            // The overlay goes whatever the result is, so a failed initialisation does not leave
            // the screen blocked.
            OperationLoading.Remove();
        },
        () =>
        {
            ZoDebug.LogWarning("远程存储SDK同步数据，本地与服务器有差异！");
            // Either reply ends the wait. The first needs nothing from the player; the second
            // carries both saves and opens the choice.
            ZoAccount.Instance.CheckStorageSync(
                _ =>
                {
                    ZoDebug.LogWarning("本地数据优先直接覆盖");
                    OperationLoading.Remove();
                },
                (local, remote) =>
                {
                    ZoDebug.LogWarning("需要手动选择存档");
                    OperationLoading.Remove();
                    UIPopup_AccountSync.Show(local, remote, () =>
                    {
                        ZoDebug.LogWarning("存档同步完成");
                        // Unlike the connect callback, this one stays set after it has run and is
                        // not tied to IsDestory, so it works on a closed dialog.
                        m_SyncSuccessCallback?.Invoke();
                    }).Forget();
                });
        });

    /// <summary>Shows the failure message unless the step succeeded; the message box ignores a second request.</summary>
    private static bool FailUnless(bool success, int failureText)
    {
        if (!success)
        {
            // A failure at any of the three steps takes the overlay away here, without waiting for
            // the storage callbacks.
            OperationLoading.Remove();
            MessageTips.ShowMessage(CommonText.Notice, failureText, CommonText.Ok, 0, null, needClose: true);
        }

        return success;
    }

    /// <summary>
    /// Empties the field before the caller invokes the action, so it runs at most once per
    /// assignment: the first call returns the action, a second returns null and the caller's ?.
    /// skips it.
    /// </summary>
    private static Action? Take(ref Action? once)
    {
        var taken = once;
        once = null;
        return taken;
    }
}
