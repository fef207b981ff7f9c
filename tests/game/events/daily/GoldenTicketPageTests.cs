using LadleLane.Game;

namespace LadleLane.Tests;

public class GoldenTicketPageTests
{
    private const string Content = "GoldenTicketPage/Bg/strip/Viewport/Content";

    /// <summary>
    /// Once the page has counted up and travelled, the strip rests at the player's level: the content lies at minus
    /// (level + 0.5) x (spacing + cell width) + left inset - half the view's width, or at 0 where that is negative, so
    /// the level's free cell is in view. At level 2 the two stages reached since the last visit show their Claim
    /// buttons beside it; the run along the whole strip on a first visit ends there too.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void ThePageRestsAtThePlayersLevel(int level, bool firstVisit)
    {
        using var stage = new UiStage();
        var pass = GoldenTicketManager.Instance;
        foreach (var step in new[] { 950, 960, 970 })
            GUserGuideData.Instance.SetGuideComplete(step);
        pass.SetShowGuidePopup(false);
        if (!firstVisit)
        {
            Visit(stage);
            stage.Tap("GoldenTicketPage/Bg/btn_close");
        }

        pass.IncreaseScore(pass.GetTotalScoreByLevel(level) + 5, false);
        Visit(stage);

        var strip = UiStage.All("GoldenTicketPage/Bg/strip").Single();
        var (row, first, second) = (Screen($"{Content}/free"), Screen("free/level0"), Screen("free/level1"));
        var perUnit = strip.ScreenRect().Width / strip.Rect.Width;
        var at = (level + 0.5f) * (second.X - first.X) / perUnit + (first.X - row.X) / perUnit - strip.Rect.Width / 2;
        Assert.Equal(at < 0 ? 0 : -at, UiStage.All(Content).Single().AnchoredPosition.X, 0.5f);

        var view = Screen("GoldenTicketPage/Bg/strip/Viewport");
        Assert.True(Inside(view, Screen($"free/level{level}")), $"level {level} is out of view");
        if (level == 2)
            Assert.All(new[] { 1, 2 }, reached => Assert.True(Inside(view, Screen($"free/level{reached}/content/btn_get"))));
    }

    private static void Visit(UiStage stage)
    {
        GoldenTicketPage.Show().Forget();
        stage.Run(12);
    }

    private static Rect Screen(string tail) => UiStage.All(tail).Single().ScreenRect();

    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.XMax <= outer.XMax && inner.Y >= outer.Y && inner.YMax <= outer.YMax;
}
