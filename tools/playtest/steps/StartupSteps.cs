using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that take a player from the launch into the game.</summary>
internal static class StartupSteps
{
    private const string PlayButton = "btn_ani/btn_play/btn_play";
    private const string AcceptButton = "popup_privacy/Bg/btn_confirm";

    [Step("title")]
    public static void Title(GameRun run)
    {
        run.WaitFor(PlayButton, seconds: 40);
        if (NodeSearch.First(AcceptButton) != null)
            run.Tap(AcceptButton);
    }

    /// <summary>Goes on until the loading screen has left the map or the first level.</summary>
    [Step("start")]
    public static void Start(GameRun run)
    {
        Title(run);
        run.Tap(PlayButton);
        run.WaitUntil(() => SceneLoading.Active != null, "the loading screen");
        run.WaitUntil(() => SceneLoading.Active == null || NodeSearch.First("SkipButton") != null, "the loading screen to go");
        if (SceneLoading.Active != null)
            run.Tap("SkipButton");
        run.WaitUntil(() => SceneLoading.Active == null, "the loading screen to go");
    }

    /// <summary>The start screen's bar reads, at this moment, a percentage within these bounds.</summary>
    [Step("expect-progress")]
    private static void ExpectProgress(GameRun run, int least, int most)
    {
        string shown = run.WaitFor("ProgressBar/text_progress").GetComponent<Text>()!.Value;
        if (!int.TryParse(shown.TrimEnd('%'), out int percent) || percent < least || percent > most)
            throw new PlayFailure($"The bar reads {shown}, not {least}% to {most}%");
    }

    /// <summary>Takes the file of an address out of the content, as if it had never been shipped.</summary>
    [Step("missing")]
    private static void Missing(GameRun run, string address)
    {
        string stem = Assets.Content.StemOf(address);
        if (Assets.Content.Files.FirstOrDefault(file => Path.ChangeExtension(file, null).Equals(stem, StringComparison.OrdinalIgnoreCase))
            is not { } file || !Assets.Content.Remove(file))
            throw new PlayFailure($"the content holds no file for {address}");
    }

    /// <summary>Leaves the online document as an earlier launch would have cached it: the rules of the store, as JSON.</summary>
    [Step("versions", IsSetUp = true)]
    private static void Versions(GameRun run, string rules) => run.Booting += () =>
        ZoOnlineParam.Instance.SaveCacheFile(Json.Write(new ZoVersionConfigData { upgrade = $$"""{"googleplay":{{rules}}}""" }));
}
