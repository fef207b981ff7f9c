/*
 * Covers the reward cell: how durations are written, which icon, text and flag an item shows, and
 * the coin flight on collecting. The duration tests call GetTimeString directly, while the others
 * build a cell from its prefab with the Cell helper. Updates are started without being awaited, so
 * the stage must run before the cell is read.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class RewardCellTests
{
    /// <summary>
    /// Below a day zero parts vanish: 3605 is 1 h, 0 min, 5 s and gives "1h5s". From a day on, days
    /// and hours are written, a zero hour included, and the rest is dropped: 90061 gives "1d 1h".
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(59, "59s")]
    [InlineData(3605, "1h5s")]
    [InlineData(3661, "1h1m1s")]
    [InlineData(86400, "1d 0h")]
    [InlineData(90061, "1d 1h")]
    public void DurationsLeaveOutWhatIsZero(long seconds, string text) => Assert.Equal(text, RewardCell.GetTimeString(seconds));

    [Fact]
    public void DurationsAreWrittenInTheLanguage()
    {
        using var stage = new UiStage();
        ZoLanguageManager.Instance.SetLanguage("zhcn", null);
        stage.Run(0.2);
        Assert.Equal(["1小时1分钟1秒", "1天1时"], [RewardCell.GetTimeString(3661), RewardCell.GetTimeString(90061)]);
    }

    /// <summary>
    /// The id decides how count is read: as a number of pieces (×3), as seconds (1800 is 30m) or as
    /// minutes (59 is 59m). Only the largest unit is kept, so 150 minutes give "2h".
    /// </summary>
    [Theory]
    [InlineData(109101, 3, "109101", "×3", "")]
    [InlineData(109112, 1800, "109102", "30m", "infinite")]
    [InlineData(109203, 7200, "109103", "2h", "timelimit")]
    [InlineData(109140, 59, "unlimited_icon", "59m", "")]
    [InlineData(109140, 150, "unlimited_icon", "2h", "")]
    [InlineData(109141, 1, "reward_skip", "×1", "")]
    public void AnItemShowsItsIconCountAndFlag(int id, int count, string icon, string text, string flag)
    {
        using var stage = new UiStage();
        var cell = Cell(stage);
        cell.UpdateItem(id, count).Forget();
        stage.Run(0.1);
        Assert.Equal((icon, text), (cell.GetComponentInChildren<Image>()!.Sprite!.Name, UiStage.TextOf("cell/num")));
        // SingleOrDefault throws when two flags are active, so this also checks that they exclude
        // each other.
        Assert.Equal(flag, cell.Node.Find("icon/time_flag")!.Children.SingleOrDefault(child => child.ActiveSelf)?.Name ?? "");
    }

    [Fact]
    public void ACoinCellFliesFiveCoinsAndCallsBackAfterTheyLand()
    {
        using var stage = new UiStage();
        var cell = Cell(stage);
        var isDone = false;
        cell.UpdateCurrencyItem(CurrencyType.COIN, 100).Forget();
        cell.ShowCollectAnimation(_ => isDone = true);
        stage.Run(0.5);
        Assert.Equal(
            (5, false, false), (Scene.FindComponents<ZoCoinAni>().Length, stage.Bar.TouchEnable, ZoInputController.EscapeEventEnable));
        // At 1.2 seconds the coins are gone and the bar takes touches again, but the callback is
        // still to come; it must have run by 1.45.
        stage.Run(0.7);
        Assert.Equal((0, true, false), (Scene.FindComponents<ZoCoinAni>().Length, stage.Bar.TouchEnable, isDone));
        stage.Run(0.25);
        Assert.True(isDone);
    }

    private static PropsItem Cell(UiStage stage) =>
        stage.Canvas("""<Node name="cell" use="ui_pub/prefab/propsitem_bottom"/>""").GetComponentInChildren<PropsItem>()!;
}
