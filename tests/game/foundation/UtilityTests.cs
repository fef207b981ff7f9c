/*
 * Covers separate helpers: the weighted draw, erasing the data folder, component search,
 * snapshots, rectangle setters and small number, text and colour functions. Tests that need saved
 * data or a scene open a stage first, and the last one calls pure functions without any.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class UtilityTests
{
    [Fact]
    public void AWeightedDrawDealsEveryTicketOnceARoundAcrossReopeningAndRecoversFromALoweredWeight()
    {
        using var stage = new Stage();
        static int Draw(params int[] weights)
        {
            // Closing the store before each draw means the tickets left in the round have to be
            // read back from the saved data.
            GUserData.Instance.SaveAndClose();
            return WeightedRandom.GetRandomWeightedIndex(weights, "T");
        }

        // Weights 1 and 2 make three tickets, so three draws give index 0 once and index 1 twice,
        // in some order.
        for (int round = 0; round < 5; round++)
            Assert.Equal([0, 1, 1], new[] { Draw(1, 2), Draw(1, 2), Draw(1, 2) }.Order());

        // The same key now comes with index 0 at weight zero, so only index 1 may be dealt.
        Assert.Equal(1, Draw(0, 1));
    }

    [Fact]
    public void ErasingTheDataFolderClosesEveryStoreSoThatLaterWritesReachANewFile()
    {
        using var stage = new ServiceStage();
        // If the open store survived the erasure, the 7 would still be in memory and the later Add
        // would give 8 instead of 1.
        SGameLevelStats.Instance.Set(StatId.CakeWins, 7);

        ZoGameUserData.ClearCurrentDataFile();
        Assert.False(Directory.Exists(ZoGameUserData.gamePersistentDataPath));
        SGameLevelStats.Instance.Add(StatId.CakeWins);
        SGameLevelStats.Instance.SaveAndClose();

        Assert.Equal(1, SGameLevelStats.Instance.Get(StatId.CakeWins));
    }

    [Fact]
    public void AComponentOnARootIsListedOnceAndInactiveOnesOnlyOnRequest()
    {
        using var stage = new Stage();
        // One camera sits on the root itself, where a search of root and children could list it
        // twice, and the other on an inactive child.
        stage.Build("""<Node><Camera/><Node active="false"><Camera/></Node></Node>""");

        Assert.Single(ZoGameUtil.GetComponentsInScene<Camera>());
        Assert.Equal(2, ZoGameUtil.GetComponentsInScene<Camera>(inActive: true).Count);
    }

    [Fact]
    public void ASnapshotFramesTheTargetLessTheCulledPartsAndPutsEverythingBack()
    {
        using var stage = new Stage();
        var camera = stage.Build("""<Node at="0 0 -10"><Camera/></Node>""").GetComponent<Camera>()!;
        var target = stage.Build("""<Node at="20 5"><Node sprite="icons/coin"/><Node name="far" sprite="icons/coin" at="9 0"/></Node>""");
        string file = Path.Combine(App.DataPath, "photo.png");

        // The far coin is passed as culled, so the frame closes on the near coin alone and the
        // photo stays about 100 pixels wide.
        ZoSnapShotUtil.SnapShotToFile(camera, target, file, target.Find("far")!.GetComponents<Renderer>());

        using var photo = SkiaSharp.SKBitmap.Decode(file);
        Assert.InRange(photo.Width, 99, 100);
        Assert.InRange(photo.Pixels.Count(pixel => pixel is { Red: > 200, Blue: < 150 }), 2000, 8000);
        Assert.Equal((new Vector3(0, 0, -10), new Vector3(20, 5, 0), null), (camera.Node.Position, target.Position, camera.Target));
    }

    [Fact]
    public void RectangleSettersMoveOrStretch()
    {
        using var stage = new Stage();
        // SetY moves: the height stays 20 and the top lands on 100. SetLeft stretches: the right
        // edge stays at 20, so the width grows from 40 to 70.
        var node = stage.Build("""<Node at="0 20" size="40 20"/>""").SetY(100).SetLeft(-50);
        Assert.Equal((new Vector2(-50, 80), new Vector2(20, 100)), (node.OffsetMin, node.OffsetMax));
    }

    [Fact]
    public void SmallHelpersKeepTheirRoundingAndBounds()
    {
        // The midpoint is -1.5, which the two functions turn into different whole numbers.
        Assert.Equal((-2, -1), (ZoBezier.Lerp(0, -3, 0.5f), ZoMath.Lerp(0, -3, 0.5f)));
        Assert.Equal(1, ZoBezier.Bezier3(0.75f, 1.15f, 1, 1.5f));
        // A step of a hundredth still moves one whole unit in either direction, and a factor of 2
        // stops at the target.
        Assert.Equal((1, 10, 9), (ZoMath.SmoothMove(0, 10, 0.01f), ZoMath.SmoothMove(0, 10, 2f), ZoMath.SmoothMove(10, 0, 0.01f)));
        // Empty parts and parts that are not numbers are skipped.
        Assert.Equal([1, 3], "1,,x,3".SplitToIntList());
        // Channels are clamped to 0..1 first, and 0.5 × 255 = 127.5 is cut to 127, or 7F.
        Assert.Equal("#FF7F00", new Color(1.2f, 0.5f, -1, 1).ToHex());
        // Asking for five out of two gives both indexes once.
        Assert.Equal([0, 1], new[] { "a", "b" }.GetUniqueRandomObjectIDs(5).Order());
    }
}
