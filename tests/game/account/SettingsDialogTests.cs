/*
 * Drives the settings, language and about dialogs by tapping their buttons and then reads the
 * visible objects, the managers and the store. Open waits for a dialog's task and lets it settle
 * before the first tap. UiStage.All finds only what is shown, so buttons that start hidden are
 * reached through their shown parent with Find and switched on first. Where a test needs a
 * particular answer from the native side, or a record of the calls, it puts Answering in front of
 * the gateway.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class SettingsDialogTests
{
    /// <summary>
    /// Only mode 1 picks the second button; 0 and a value outside the known modes, such as 5, both
    /// fall to the first.
    /// </summary>
    [Theory]
    [InlineData(1, "3_icon", "btn1")]
    [InlineData(0, "2_icon", "btn")]
    [InlineData(5, "2_icon", "btn")]
    public void TheStoredDiscardModePicksThePictureAndTheTick(int mode, string picture, string ticked)
    {
        using var stage = new UiStage();
        GUserData.Instance.SetConfigValueIntP1(PlayerValue.DiscardMode, mode);
        Open(stage, UIPopup_Setting.Show());
        var shown = UiStage.All("Bg/setting/btn_gesture").Single().GetComponent<Image>()!.Sprite!.Address;
        Assert.Equal(picture, Path.GetFileNameWithoutExtension(shown));

        stage.Tap("Bg/setting/btn_gesture");
        stage.Run(0.5);
        // Keeps the buttons whose tick is shown, so the comparison fails both when the wrong one
        // is ticked and when both are.
        Assert.Equal([$"content/{ticked}/tick"], new[] { "btn", "btn1" }.Where(button => UiStage.All($"content/{button}/tick").Count == 1)
            .Select(button => $"content/{button}/tick"));
    }

    [Fact]
    public void TheSwitchesActAtOnceAndTheFirstLookAtTheSocialPagePutsItsDotsOut()
    {
        using var stage = new UiStage();
        // The flag is static and outlives a dialog, so the test sets it rather than rely on what
        // an earlier one left.
        UIPopup_Setting.NeedShowSocialDot = true;
        Open(stage, UIPopup_Setting.Show());
        stage.Tap("Bg/setting/btn_music");
        Assert.False(ZoDazizedSoundsManager.Instance.MusicEnable);
        Assert.True(ZoDazizedSoundsManager.Instance.SoundEnable);
        Assert.Single(UiStage.All("btn_music/off"));

        // Tapping the settings tab leaves the flag alone; only the social tab clears it.
        stage.Tap("Bg/btn/setting");
        Assert.True(UIPopup_Setting.NeedShowSocialDot);
        Assert.Equal("Settings", UiStage.TextOf("Bg/title/Text"));
        stage.Tap("Bg/btn/social");
        Assert.False(UIPopup_Setting.NeedShowSocialDot);
        Assert.Equal("Social", UiStage.TextOf("Bg/title/Text"));
        Assert.Empty(UiStage.All("Bg/setting"));
    }

    /// <summary>
    /// With the flag of NeedShowSocialDot set, KEY_BIND_WEIBO puts the dot out on Google Play and
    /// KEY_BIND_FB does so on WX. The other key of each pair leaves it lit, and so does a store
    /// without either key.
    /// </summary>
    [Theory]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, SDKMessageHandler.KEY_BIND_FB, true)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, SDKMessageHandler.KEY_BIND_WEIBO, false)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_WX, SDKMessageHandler.KEY_BIND_FB, false)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_WX, SDKMessageHandler.KEY_BIND_WEIBO, true)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_WX, "", true)]
    public void TheSocialDotFollowsTheRewardFlagOfTheChannelUntilTheSocialPageIsFirstShown(
        ZoCGameCFG.CHANNEL channel, string paid, bool shown)
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.Channel = channel;
        UIPopup_Setting.NeedShowSocialDot = true;
        if (paid.Length > 0)
            GUserData.Instance.GetDataBase().WriteBool(paid, true);
        Open(stage, UIPopup_Setting.Show());
        Assert.Equal(shown, UiStage.All("Bg/btn/social/red_dot").Count == 1);
        // Find also returns a hidden child, so this holds in the cases where the dot is not shown.
        Assert.NotNull(UiStage.All("Bg/btn/social").Single().Find("red_dot")!.GetComponent<SocialRedDot>());

        stage.Tap("Bg/btn/social");
        stage.Tap("Bg/btn/setting");
        // With both keys false, neither could hide the dot in the second dialog. It stays out
        // because the visit to the social page has cleared NeedShowSocialDot.
        GUserData.Instance.GetDataBase().WriteBool(SDKMessageHandler.KEY_BIND_FB, false);
        GUserData.Instance.GetDataBase().WriteBool(SDKMessageHandler.KEY_BIND_WEIBO, false);
        stage.Tap("Bg/btn_close");
        stage.Run(1);
        Open(stage, UIPopup_Setting.Show());
        Assert.Empty(UiStage.All("Bg/btn/social/red_dot"));
    }

    [Fact]
    public void TheHiddenSignInButtonSignsInShowsTheIdAndSignsOutAfterAsking()
    {
        using var stage = new UiStage();
        // The answer to the sign-in has to be in place before the button is tapped.
        stage.Offline.Set("bindFacebookAccount", "accept");
        Open(stage, UIPopup_Setting.Show());
        ShowSignIn();
        Assert.Equal(("Sign in", ""), (UiStage.TextOf("btn_signin/Text"), UiStage.TextOf("others/userid")));

        stage.Tap("btn_signin");
        stage.Run(1);
        stage.Tap("content/btn_fb");
        stage.Run(3);
        var userId = ZoAccount.Instance.UserId;
        Assert.False(string.IsNullOrEmpty(userId));
        Assert.Equal(userId, UiStage.TextOf("others/userid"));
        Assert.True(ZoAccount.Instance is { Inited: true, IsSocialAccountLogin: true });

        stage.Tap("Bg/btn_close");
        stage.Run(1);
        Open(stage, UIPopup_Setting.Show());
        // The reopened dialog starts with the button hidden again, so it has to be shown once
        // more.
        ShowSignIn();
        Assert.Equal(("Sign out", userId), (UiStage.TextOf("btn_signin/Text"), UiStage.TextOf("others/userid")));

        stage.Tap("btn_signin");
        stage.Run(1);
        // Cancelling the question must leave the player signed in; the second round confirms it.
        stage.Tap("btn_cancel");
        stage.Run(1);
        Assert.True(ZoAccount.Instance.IsSocialAccountLogin);

        stage.Tap("btn_signin");
        stage.Run(1);
        stage.Tap("btn_multiConfirm");
        stage.Run(1);
        // Signing out takes a while: the loading cover is still up after the first run and gone
        // after the next, and only then are the texts checked.
        Assert.NotNull(Scene.FindComponent<OperationLoading>());
        stage.Run(1);
        Assert.Null(Scene.FindComponent<OperationLoading>());
        Assert.Equal(("Sign in", ""), (UiStage.TextOf("btn_signin/Text"), UiStage.TextOf("others/userid")));
        // Two taps on the button but one journal line: the cancelled round sent nothing.
        Assert.Single(stage.Offline.Journal.Lines, line => line.Contains("loginout"));

        void ShowSignIn()
        {
            UiStage.All("Bg/setting").Single().Find("content/btn_signin")!.SetActive(true);
            stage.Run(0.2);
        }
    }

    [Fact]
    public void WithoutTheSocialPageTheAndroidChinaBuildShowsOnlyTheSettings()
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.Channel = ZoCGameCFG.CHANNEL.Zo_Android_CN;
        var services = Host.Gateway;
        // Wraps the gateway already in place, so that calls other than getSocialPageState get
        // their usual answers. This must happen before the dialog opens and decides which pages to
        // build.
        Host.Gateway = new Answering(services, "getSocialPageState", false);
        Open(stage, UIPopup_Setting.Show());
        Assert.Empty(UiStage.All("Bg/btn"));
        Assert.Single(UiStage.All("Bg/setting"));
        Assert.Empty(UiStage.All("Bg/social"));
    }

    [Fact]
    public void ChoosingTheCurrentLanguageReloadsWithoutAChangeAndALanguageWithoutTextsIsRefused()
    {
        using var stage = new UiStage();
        Assets.Content.Remove("cdlan/cd9_lan_fr.json"); // as if its texts had not shipped
        var changes = 0;
        // Counts change notices. Choosing the current language raises none, the refused French
        // none, and Chinese exactly one.
        ZoLanguageManager.Instance.Delegate += () => changes++;
        Open(stage, ZoDialog_popup_language.Show());
        stage.Tap("content/btn_language_en");
        stage.Run(0.5);
        Assert.Equal(("en", 0), (ZoLanguageManager.Instance.CurrentLan(), changes));
        Assert.Null(Scene.FindComponent<OperationLoading>());

        // A refusal leaves three traces: the language stays en, the button keeps its white colour
        // and a warning names the language.
        stage.Tap("content/btn_purchase_fr");
        stage.Run(0.5);
        Assert.Equal("en", ZoLanguageManager.Instance.CurrentLan());
        Assert.Equal(Color.White, UiStage.All("content/btn_purchase_fr").Single().GetComponent<Image>()!.Color);
        Assert.Contains(stage.Warnings, warning => warning.Contains("fr"));

        stage.Tap("content/btn_purchase_zhcn");
        stage.Run(0.5);
        Assert.Equal(("zhcn", 1, "zhcn"), (ZoLanguageManager.Instance.CurrentLan(), changes,
            GUserData.Instance.GetConfigValueStringP1_OnlySave(PlayerValue.Language)));
        // The title of the dialog that is already open changes too, without reopening it.
        Assert.Equal("语言", UiStage.TextOf("popup_language/Bg/title/Text"));
    }

    /// <summary>Kana, Hangul and the Japanese forms of Han characters come from the system's typefaces for that language; each language's own name keeps its forms.</summary>
    [Theory]
    [InlineData("jp", "言語", "ja")]
    [InlineData("ko", "언어", "ko")]
    public void JapaneseAndKoreanDrawWithTheTypefacesOfTheirLanguage(string language, string title, string tag)
    {
        using var stage = new UiStage();
        Open(stage, ZoDialog_popup_language.Show());
        stage.Tap($"content/btn_purchase_{language}");
        stage.Run(0.5);
        var text = UiStage.All("popup_language/Bg/title/Text").Single().GetComponent<Text>()!;
        var chinese = UiStage.All("content/btn_purchase_zhcn").Single().GetComponentInChildren<Text>()!;
        // The game's code and the typeface's tag differ: jp selects ja. The default font follows
        // the choice as well, while the button that names Chinese stays with zh-CN.
        Assert.Equal((title, tag, tag, "zh-CN"), (text.Value, text.Font?.Language, Font.Default.Language, chinese.Font?.Language));
    }

    [Fact]
    public void TheHiddenHelpAndIconButtonsStillWorkWhenShown()
    {
        using var stage = new UiStage();
        var calls = new List<string>();
        // The list receives the calls that are passed on as well as the answered one, which is why
        // updateUserInfo can be looked up in it too.
        Host.Gateway = new Answering(Host.Gateway, "showFaqSections", "", calls);
        Open(stage, UIPopup_Setting.Show());
        UiStage.All("Bg/setting").Single().Find("content/btn_help")!.SetActive(true);
        stage.Run(0.2);
        stage.Tap("content/btn_help");
        Assert.Contains(calls, call => call.StartsWith("updateUserInfo") && call.Contains("ori_setting"));
        Assert.Contains("showFaqSections E001", calls);

        UiStage.All("Bg/setting").Single().Find("btn_select_icon")!.SetActive(true);
        stage.Run(0.2);
        stage.Tap("Bg/setting/btn_select_icon");
        stage.Run(1);
        Assert.Single(UiStage.All("Content/AppIconPink"));
    }

    [Fact]
    public void TheHiddenEraseButtonOfTheAboutDialogOpensTheEraseDialog()
    {
        using var stage = new UiStage();
        Open(stage, UIPopup_About.Show());
        // Shows that the button is hidden at first, so that the later tap proves something about
        // switching it on.
        Assert.Empty(UiStage.All("content/btn_erase"));
        Assert.Equal((1, 1), (UiStage.All("links/btn_kidsprivacy").Count, UiStage.All("links/btn_kidsprotocol").Count));
        UiStage.All("popup_about/Bg/content").Single().Find("btn_erase")!.SetActive(true);
        stage.Run(0.2);
        stage.Tap("content/btn_erase");
        stage.Run(1);
        Assert.Single(UiStage.All("popup_EraseData/Bg/btn/btn_confirm"));
    }

    /// <summary>Passes every native call on, but answers one itself.</summary>
    private sealed class Answering(INativeGateway? inner, string method, object answer, List<string>? calls = null) : INativeGateway
    {
        public object? Call(string className, string called, params object?[] args)
        {
            // Written before the answer is chosen, so no call is missed. An entry is the method
            // name followed by its arguments, parted by spaces, as in showFaqSections E001; the
            // class name is left out.
            calls?.Add(string.Join(' ', args.Prepend(called)));
            // Without an inner gateway, a call to another method gives null.
            return called == method ? answer : inner?.Call(className, called, args);
        }
    }

    internal static void Open(UiStage stage, Task opening)
    {
        stage.Await(Done(opening));
        stage.Run(1);

        // Wraps a task without a result into one with a result for Await; a failure of the opening
        // still comes through the await.
        static async Task<bool> Done(Task task)
        {
            await task;
            return true;
        }
    }
}
