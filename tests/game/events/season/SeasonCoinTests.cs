/*
 * Sets the season's fight coin icon, composes its picture and requires it to differ from the
 * composed coin picture of each of worlds 1 to 5.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class SeasonCoinTests
{
    [Fact]
    public void TheSeasonPaysInACoinDrawnUnlikeEveryWorldsCoin()
    {
        using var stage = new UiStage();
        stage.Await(Zo_FightManager.SetFightCoinIcon(LevelKind.Season));
        var season = Zo_FightManager.GetFightCoinIcon()!.Picture.Compose();

        foreach (int world in Enumerable.Range(1, 5))
            Assert.NotEqual(stage.Bar.GetWorldCoinIcon(world)!.Picture.Compose(), season);
    }
}
