/*
 * Checks the loading screen that SceneLoading shows during a scene switch: its tips, its timing,
 * its progress bar and the result it reports. Each test opens a UiStage first, moves it on by
 * seconds with Run and then reads the state of the game. The done callback that LoadAssetAsync
 * hands over ends a switch, so a test decides by its call how long the screen stays.
 */
using System.Globalization;
using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class LoadingScreenTests
{
    /// <summary>
    /// Ids 9100107 to 9100112 and 9100114 to 9100125, 18 in all; 9100113 between them is left out.
    /// </summary>
    private static readonly int[] _tips = [.. Enumerable.Range(9100107, 6), .. Enumerable.Range(9100114, 12)];

    [Fact]
    public void ASwitchShowsATipFillsItsBarWithinTenSecondsAndGoesASecondAfterItEnds()
    {
        using var stage = new UiStage();
        var tips = _tips.Select(ZoLanguageManager.Instance.GetLanString).ToList();
        Action? hide = null;
        Action? load = null;
        // Both callbacks are kept instead of called, so the switch stays open until the test calls
        // hide.
        SceneLoading.LoadAssetAsync<Node>(null, (_, _, done) => hide = done, preLoadAction: (next, _) => load = next);
        stage.Run(0.5);
        var screen = SceneLoading.Active!;
        Assert.Contains(screen.m_TipsText.GetComponent<Text>()!.Value, tips);

        // By the end of this run 0.5 + 9.8 = 10.3 seconds have passed with neither load nor hide
        // called, so the bar reaches 100% by time alone.
        stage.Run(9.8);
        Assert.Equal("100%", screen.m_TextProgress.Value);

        int removed = 0;
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.LoadingRemoved, _ => removed++);
        load!();
        stage.Step();
        hide!();
        // The two runs bracket the second: at 0.95 the screen is still active, at 1.05 it is gone
        // and the event has come once.
        stage.Run(0.95);
        Assert.Equal((true, 0), (screen.Node.ActiveSelf, removed));
        stage.Run(0.1);
        Assert.Equal((false, 1), (screen.Node.ActiveSelf, removed));
    }

    /// <summary>What shows of the gold fill, as a share of the bar's inside, is what the percent text reads: none at "0%".</summary>
    [Fact]
    public void TheBarShowsAsMuchGoldAsItsTextReads()
    {
        using var stage = new UiStage();
        SceneLoading.LoadAssetAsync<Node>(null, (_, _, done) => done());
        stage.Run(2);
        var screen = SceneLoading.Existing!;

        // A level's loading holds the bar still for a moment after its parts appear.
        _ = screen.ShowAsync("");
        stage.Run(0.55);
        Assert.Equal("0%", screen.m_TextProgress.Value);
        Assert.InRange(GoldShown(), 0, 0.01f);

        stage.Run(6);
        var reads = int.Parse(screen.m_TextProgress.Value.TrimEnd('%'), CultureInfo.InvariantCulture);
        // The bar has to be partly full here, since an empty or full one could hide a fill drawn
        // at the wrong scale.
        Assert.InRange(reads, 50, 90);
        Assert.InRange(GoldShown(), reads / 100f - 0.02f, reads / 100f + 0.02f);

        // The bar's rim is 6 wide.
        float GoldShown()
        {
            var bar = screen.m_TextProgress.Node.Parent!;
            var box = bar.ScreenRect();
            // The rim is given in the bar's own units and scaled to the screen: a bar 300 wide
            // drawn 600 wide has a rim of 12.
            var rim = 6 * box.Width / bar.Rect.Width;
            return StartupSteps.GoldAlong(new Rect(box.XMin + rim, box.YMin + rim, box.Width - 2 * rim, box.Height - 2 * rim));
        }
    }

    [Fact]
    public void AnAddressThatYieldsNothingIsAFailureAndNoAddressASuccess()
    {
        using var stage = new UiStage();
        var results = new List<bool>();
        SceneLoading.LoadAssetAsync<Node>("Assets/Dazized/Missing.prefab", (result, _, done) => { results.Add(result.Success); done(); });
        stage.Run(2);
        SceneLoading.LoadAssetAsync<Node>("", (result, _, done) => { results.Add(result.Success); done(); });
        stage.Run(2);

        Assert.Equal([false, true], results);
        Assert.Contains(stage.Errors, error => error.Contains("Missing.prefab"));
        stage.Errors.Clear();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zhcn")]
    public void EveryTipHasAText(string language)
    {
        using var stage = new UiStage();
        ZoLanguageManager.Instance.SetLanguage(language, null);
        Assert.All(_tips, id => Assert.NotEqual("", ZoLanguageManager.Instance.GetLanString(id)));
    }
}
