/*
 * Checks the map as the player sees it: entering worlds, level marks, the key animation, the
 * kitchen unlock and the wandering figures. Show puts the player at a place, builds a GameMapScene
 * and enters that place's world through Enter, which a test can call again to change worlds. Two
 * tests remove an asset from Assets.Content to show that a failed load logs an error and still
 * lets the game go on.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class MapSceneTests
{
    [Fact]
    public void ANewlyEnteredWorldHasNoLevelsAndKeepsItsBoxHidden()
    {
        using var stage = new PlayerStage();
        var map = Show(stage, new MapPosition(1, 1, 3));

        Enter(stage, map, world: 2);

        Assert.Equal(2, map.CurrentWorldConfig.world_id);
        // The player stands at level 3 of world 1, so nothing in world 2 has been reached and
        // neither levels nor box may be found.
        Assert.Null(map.GetComponentInChildren<MapLevelItem>());
        Assert.Null(map.GetComponentInChildren<MapStageGiftBox>());
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AWorldThatFailsToLoadEndsTheWaitAndLeavesTheOldOne()
    {
        using var stage = new PlayerStage();
        var map = Show(stage, new MapPosition(1, 1, 3));
        Assets.Content.Remove("gamemap/world_2/prefabs/world.xml");

        // Returns only because the scene calls back on failure too; otherwise the wait inside
        // Enter would not end.
        Enter(stage, map, world: 2);

        Assert.Equal(["地图资源不存在！"], stage.Errors);
        Assert.Equal(1, MapDataManager.Instance.GetCurrentUserStayWorldId());
        Assert.True(map.GetMapLevelItemByLv(3)!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ALevelThatLosesItsMarkIsYellowAgain()
    {
        using var stage = new PlayerStage();
        var item = Show(stage, new MapPosition(1, 1, 3)).GetMapLevelItemByLv(1)!;
        var (number, fonts) = (item.GetComponentInChildren<Text>()!, MapLevelFontManager.Instance);

        item.IsPinkLevel = true;
        Assert.Same(fonts.GetFontMaterial("pink"), number.Material);
        item.IsPinkLevel = false;
        Assert.Same(fonts.GetFontMaterial("yellow"), number.Material);
        // Clearing a mark that was not set must also leave the yellow material in place.
        item.IsBlueLevel = false;
        Assert.Same(fonts.GetFontMaterial("yellow"), number.Material);
    }

    [Fact]
    public void TheKeyOfAnotherWorldWaitsUntilThatWorldIsShown()
    {
        using var stage = new PlayerStage();
        var map = Show(stage, new MapPosition(1, 1, 3));
        // World 1 gives 120 keys, so 121 is the first level of world 2, which is not on show.
        GUserMapData.Instance.UpdateCurrentKeyAnimationLevelRecord(121);
        bool isDone = false;

        map.CheckKeyAnimation(() => isDone = true);

        // The callback has to come at once, as no frame is stepped here. The record must survive
        // it, or the key could not fly later.
        Assert.True(isDone);
        Assert.Equal(121, GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord());
    }

    [Fact]
    public void TheUnlockGoesOnWithoutItsAnimation()
    {
        using var stage = new PlayerStage();
        Assets.Content.Remove("ui_pub/prefab/dazizedunlockanimationnode.xml");
        var ended = new TaskCompletionSource<bool>();

        // The returned task is dropped; the test waits for the callback, since that is what
        // carries the unlock on.
        DazizedUnlockAnimationNode.ShowAnimation(() => ended.SetResult(true)).Forget();

        Assert.True(stage.Await(ended.Task));
        Assert.StartsWith("资源加载失败=====>", Assert.Single(stage.Errors));
    }

    [Fact]
    public void AKitchenWhoseOnlyItemIsUnlimitedStaminaShowsTheBagWhileItsRewardsFly()
    {
        using var stage = new UiStage();
        stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, 2, 1)));
        var world = MapDataManager.Instance.CurrentMapWorldConfig = stage.Await(MapDataManager.Instance.GetMapWorldInfo(1))!;
        var kitchen = world.GetDazizedCfg(2)!;
        // Guards the premise: if the kitchen's table gained another item, the bag could appear for
        // that one and the test would prove nothing.
        Assert.Equal([ItemId.UnlimitedStamina], kitchen.PropsDictionary.Keys);
        stage.Await(DazizedUnlockDialog.Show(kitchen, null));
        stage.Run(1);

        ZoUIDialogManager.GetDialog<DazizedUnlockDialog>()!.OnClose();
        bool bagShown = false;
        for (int frame = 0; frame < 600 && ZoUIDialogManager.GetDialog<DazizedUnlockDialog>() is not null; frame++)
        {
            stage.Step();
            // The bag is visible only for part of the flight, so one sighting in any frame is
            // kept. The limit of 600 frames stops the loop if the dialog does not close.
            bagShown |= stage.Bar.pacIcon.ActiveSelf;
        }

        Assert.True(bagShown);
        Assert.False(stage.Bar.pacIcon.ActiveSelf);
    }

    [Fact]
    public void AFigureNeverPlaysAClipTwiceRunning()
    {
        using var stage = new Stage();
        var rig = Assets.Load<Node>("gamemap/base/prefabs/life/stroller").Instantiate().GetComponentInChildren<Rig>()!;
        List<string> played = [];
        rig.EntryCompleted += entry => played.Add(entry.Name);

        stage.Run(90);

        Assert.Equal(3, played.Distinct().Count());
        // Pairs each clip with the one after it: a, b, c gives (a, b) and (b, c). Expecting three
        // different names above keeps a rig that plays too little from passing.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    private static GameMapScene Show(Stage stage, MapPosition place)
    {
        // The jump comes before the scene is built, so that the scene finds the progress it has to
        // draw.
        stage.Await(MapDataManager.Instance.Jump(place));
        var map = stage.Build("""<Node><GameMapScene/><Node name="worldContent"/></Node>""").GetComponent<GameMapScene>()!;
        Enter(stage, map, place.World);
        return map;
    }

    private static void Enter(Stage stage, GameMapScene map, int world)
    {
        // Turns the callback into a task. SetResult throws if it is called a second time, so a
        // doubled callback does not go unnoticed.
        var built = new TaskCompletionSource<bool>();
        map.InitMapScene(world, () => built.SetResult(true));
        stage.Await(built.Task);
    }
}
