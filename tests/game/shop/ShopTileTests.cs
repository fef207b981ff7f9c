/*
 * Checks two shop tiles loaded from their prefabs: what a bundle tile builds from its product, and
 * what the free diamonds tile reports when it appears.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ShopTileTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void ABundleTileShowsACellPerItemAndWithoutItsCellTemplateSaysSo(bool hasCell, int cells)
    {
        using var stage = new UiStage();
        var tile = Assets.Load<Node>("ui_pub/prefab/shop/big").Instantiate(stage.Canvas("")).GetComponent<ShopBigItem>()!;
        // The template is taken away before SetData, which builds the cells from it. The tile must
        // then stay empty and log 资源未正确加载 (resource not loaded correctly) without throwing.
        if (!hasCell)
            tile.Cell = null!;
        tile.SetData(ShopDataConfig.Find("com.brovella.breakfastbundle.299")!);
        stage.Run(0.5);

        Assert.Equal(cells, tile.Node.Find("props")!.Children.Count);
        Assert.Equal(hasCell ? [] : ["资源未正确加载"], stage.Errors);
        stage.Errors.Clear();
    }

    [Fact]
    public void TheFreeDiamondsTileReportsItsShowingOnce()
    {
        using var stage = new UiStage();
        Assets.Load<Node>("ui_pub/prefab/shop/free_diamonds").Instantiate(stage.Canvas(""));
        stage.Run(0.5);

        // Half a second covers many frames, so a report sent on every update would appear more
        // than once.
        Assert.Single(stage.Offline.Journal.Lines, line => line == "sendEvent 2_video_free_diamonds_shown");
        Assert.Single(stage.Offline.Journal.Lines, line => line.Contains("show_button") && line.Contains("vadgem"));
    }
}
