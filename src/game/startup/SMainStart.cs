/*
 * Runs the start screen's splash, its account and information buttons, and its answer to the back
 * key. Started binds the nodes, shows the company splash for SplashSeconds, then calls
 * OnSplashComplete and lets the logo fade out. OnConnect opens the account dialog, whose success
 * callbacks lead to HideConnect, where the button row is adapted to the connected account. The
 * back key leads through OnEscapePressed to AskToQuit, which is static so that other screens can
 * ask the same question.
 */
namespace LadleLane.Game;

/// <summary>The first screen: it takes the game from launch to its start buttons, and from Play to the map or the first level.</summary>
[Template("MainLoading", Root = "MainStart", Awaits = ["company/logo:" + LogoFadeOut])]
public sealed partial class SMainStart : Component, ZoEscapeListener
{
    /// <summary>
    /// The Template attribute and the logo's Animator both use this string as it stands, so a
    /// change here needs the same change in the animation.
    /// </summary>
    private const string LogoFadeOut = "compana_logo_fadeOut";
    private const string DebugMenuCanvas = "CanvasGMMenu";
    private const float SplashSeconds = 2;
    private const int FrameRate = 62;

    [ZoUIObject("company")] private Node _companySplash = null!;
    [ZoUIObject("company/logo")] private Animator _companySplashLogoAnimator = null!;
    [ZoUIObject("Canvas")] private Node m_GameCanvas = null!;
    [ZoUIObject("Canvas/cn_info")] private Node m_CNVersionInfo = null!;
    [ZoUIObject("Canvas/btn_service")] private Node m_Button_Service = null!;
    [ZoUIObject("Canvas/btn_ani")] private Node m_ButtonGroup = null!;
    [ZoUIObject("Canvas/btn_ani/btn_play")] private Node m_ButtonPlay = null!;
    [ZoUIObject("Canvas/btn_ani/btn_connect")] private Node m_AccountNode = null!;
    [ZoUIObject("Canvas/btn_ani/btn_connect/btn_connect")] private Node m_ButtonConnect = null!;
    [ZoUIObject("Canvas/btn_ani/btn_connect/btn_like")] private Node btnlikeus = null!;
    [ZoUIObject("Canvas/ProgressBar")] private Node m_ZoProgressBar = null!;
    [ZoUIObject("Canvas/ProgressBar/text_progress")] private Text m_ZoProgressBarText = null!;
    [ZoUIObject("Canvas/ProgressBar/bar_color")] private ZoProgressBarImage m_ZoProgressBarImage = null!;
    [ZoUIObject("Canvas/load_failed")] private Node _loadFailed = null!;
    [ZoUIObject("CanvasGMMenu/GMMenu")] private Node m_GMNode = null!;

    public Node? m_DebugCanvas;
    public AudioClip? m_Music;

    /// <summary>Tables, stores and sounds are there.</summary>
    public bool ResourceLoaded { get; private set; }

    private static ZoGameConfigManager Build => ZoGameConfigManager.Instance;

    /// <summary>
    /// Decides only whether the back key brings up the quit question; OnEscapePressed returns true
    /// either way.
    /// </summary>
    private bool CanResponseEscape { get; set; }

    public bool OnEscapePressed()
    {
        if (CanResponseEscape)
            AskToQuit();
        return true;
    }

    /// <summary>The answer to the back key on a screen that has nothing to go back to.</summary>
    public static void AskToQuit(int confirmText = CommonText.Yes, int cancelText = CommonText.No)
    {
        const int Question = 9301020;
        // On this build the SDK handles leaving the game, so the game's own question and the text
        // ids passed in are not used.
        if (Build.IsAndroidCN())
        {
            ZoBaseSDKManager.Instance.ExitApp();
            return;
        }

        // Only a confirmed answer quits; any other leaves the game running.
        CharacterMessageTips.ShowMessage(CommonText.Quit, Question, confirmText, cancelText, confirmed =>
        {
            if (confirmed)
                App.Quit();
        }, needClose: true);
    }

    protected override void Created()
    {
        App.TargetFrameRate = FrameRate;
    }

    protected override void Started()
    {
        // Binding comes first because the node fields hold null until it has filled them, and the
        // next lines use them.
        ZoGame.BindNodeAndEvent(this, Node);
        SetActive(false, m_GameCanvas, m_Button_Service);
        // cn_info lies under Canvas, which was just switched off, so it becomes visible only when
        // Canvas is switched on again.
        SetActive(true, m_CNVersionInfo, _companySplash);
        // OnSplashComplete is called before the fade begins, so the start screen's work does not
        // wait for the animation. The splash node is destroyed by the callback handed to Play.
        ZoCoroutineInstance.Instance.Delay(SplashSeconds, () =>
        {
            OnSplashComplete();
            _companySplashLogoAnimator.Play(LogoFadeOut, _companySplash.Destroy);
        });
    }

    /// <summary>
    /// Without this the input controller could go on calling a component that is gone.
    /// </summary>
    protected override void Destroyed() => ZoInputController.RemoveListener(this);

    /// <summary>
    /// Sets all the given nodes to one state and skips null entries, so callers need no check of
    /// their own.
    /// </summary>
    private static void SetActive(bool active, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node.OrNull()?.SetActive(active);
    }

    [ZoUIButton("Canvas/btn_ani/btn_connect/btn_connect")]
    private void OnConnect()
    {
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        UIPopup_Connect.Show(dialog =>
        {
            // Connecting and syncing share one handler. HideConnect only sets states, so it does
            // no harm if both callbacks run.
            dialog.SetConnectSuccessCallback(HideConnect);
            dialog.SetSyncSuccessCallback(HideConnect);
        }).Forget();
    }

    private void HideConnect()
    {
        m_ButtonConnect.SetActive(false);
        // The like button takes the place of the connect button, except on the iOS CN build, where
        // both end up hidden.
        btnlikeus.SetActive(!Build.IsIOSCN());
        // The label is searched for among inactive nodes too, so it is up to date when shown
        // later. A null or empty id leaves its text alone.
        if (ZoAccount.Instance.UserId is { Length: > 0 } userId)
            ZoGameUtil.GetComponentInScene<UITextAccountId>(inActive: true)?.SetUserId(userId);
    }

    [ZoUIButton("Canvas/btn_service")]
    private void OnService()
    {
        ZoAIHelper.Instance.UpdateUserInfo("startpage");
        ZoAIHelper.Instance.ShowFaqSections(ZoAIHelper.GeneralEntrance);
    }

    [ZoUIButton("Canvas/btn_ani/btn_connect/btn_like")]
    private void OnLike() => ZoBaseSDKManager.Instance.IntentToFacebookMainPage();

    [ZoUIButton("Canvas/cn_info/ICP")]
    private void OnICP() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.ICP);

    [ZoUIButton("Canvas/cn_info/age")]
    private void OnAgeTips() => AgeTipsPopup.ShowAgeTips();
}
