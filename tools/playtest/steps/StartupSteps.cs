using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that take a player from the launch into the game.</summary>
internal static class StartupSteps
{
    private const string PlayButton = "btn_ani/btn_play/btn_play";
    private const string AcceptButton = "popup_privacy/Bg/btn_confirm";

    /// <summary>How far the gold of a bar may stand from what its text reads, as a share of the bar: some pixels and the text's rounding down.</summary>
    private const float ShownSlack = 0.02f;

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

    /// <summary>The start screen's bar reads, at this moment, a percentage within these bounds, and its gold shows as much of it.</summary>
    [Step("expect-progress")]
    private static void ExpectProgress(GameRun run, int least, int most)
    {
        string shown = run.WaitFor("ProgressBar/text_progress").GetComponent<Text>()!.Value;
        if (!int.TryParse(shown.TrimEnd('%'), out int percent) || percent < least || percent > most)
            throw new PlayFailure($"The bar reads {shown}, not {least}% to {most}%");

        float gold = GoldAlong(run.WaitFor("ProgressBar/bar_color").ScreenRect());
        if (MathF.Abs(gold - percent / 100f) > ShownSlack)
            throw new PlayFailure($"The bar reads {shown} but its gold fills {gold:0%} of it");
    }

    /// <summary>How far along the inside of a bar, a box in screen pixels, its gold reaches on the screen, from 0 to 1.</summary>
    internal static float GoldAlong(Rect box)
    {
        int row = (int)(box.Center.Y - box.Height / 4);
        int reach = -1;
        var screen = Screenshot.Take();
        for (int x = (int)box.XMin; x < box.XMax; x++)
        {
            if (screen.GetPixel(x, row) is { R: > 0.8f, G: > 0.5f, B: < 0.6f })
                reach = x;
        }

        screen.Release();
        return reach < 0 ? 0 : Math.Clamp((reach + 1 - box.XMin) / box.Width, 0, 1);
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
