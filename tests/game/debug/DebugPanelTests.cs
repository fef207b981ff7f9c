/*
 * Checks that tester tools stay hidden in a release build and work in a debug build. Each test
 * that needs the tools loads DebugBuild into ZoGameConfigManager before it puts nodes on the
 * canvas, then steps frames so that the components react. Taps and fed text drive the panel as a
 * player would, and the results are read from node state, logged errors or the map position.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class DebugPanelTests
{
    private const string DebugBuild = """{"tm":true}""";

    [Fact]
    public void ReleaseBuildShowsNoTesterObjectEvenWhereATemplateLeftOneActive()
    {
        using var stage = new UiStage();
        var menu = stage.Canvas("""
            <Node name="menu" use="debug/gm_menu"/><Node name="marked"><Zo_GM_Node/></Node><Node name="piggy"><GM_PiggyBank/></Node>
            """);
        stage.Run(0.2);

        // One value for each child in canvas order: the menu, the node with Zo_GM_Node and the
        // node with GM_PiggyBank, all written as active in the template.
        Assert.Equal([false, false, false], menu.Children.Select(node => node.ActiveSelf));
        GM_Debug.Prepare();
        Assert.Null(GM_Debug.Current);
        Assert.Null(stage.Await(Zo_Popup_Level_GMDialog.ShowDebugMode(1, 1, 1, 1, LevelKind.Main)));
    }

    [Fact]
    public void MarkedObjectsFollowThePlayersSwitch()
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.LoadBuildConfig(DebugBuild);
        GUserData.Instance.SetCanShowDebugView(false);
        var marked = stage.Canvas("""<Node name="marked"><Zo_GM_Node/></Node>""").Find("marked")!;
        stage.Step();
        Assert.False(marked.ActiveSelf);

        GUserData.Instance.SetCanShowDebugView(true);
        // The node is inactive by now, so this call has to reach hidden nodes as well as visible
        // ones.
        Zo_GM_Node.UpdateAll();
        Assert.True(marked.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedClearTakesTheSpinnerDownAndSaysWhy(bool throws)
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.LoadBuildConfig(DebugBuild);
        stage.Canvas("""
            <Node name="GMNode" size="240 600"><GMNode/><ColumnLayout/>
              <For each="clear jump6 nettime guide cache ovt" as="name"><Node name="btn_${name}" use="kit/tester-button" value="-"/></For>
            </Node>
            """);
        stage.Step(2);
        // ClearAllData is a static delegate shared by the whole test run, so it is kept here and
        // put back in the finally block.
        var clear = GMNode.ClearAllData;
        // Covers both ways to fail: a faulted task and a task that completes with false. Both must
        // end in the same state.
        GMNode.ClearAllData = () => throws ? Task.FromException<bool>(new IOException("the disk is full")) : Task.FromResult(false);
        try
        {
            stage.Tap("btn_clear");
            stage.Run(0.5);
        }
        finally
        {
            GMNode.ClearAllData = clear;
        }

        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        Assert.Contains(stage.Errors, error => error.Contains("GM清理数据失败"));
        Assert.Equal("-", UiStage.TextOf("btn_clear"));
        stage.Errors.Clear();
    }

    [Fact]
    public void EarlyTutorialsAreTheFortySevenOfTheFirstKitchens()
    {
        var tutorials = GMNode.MarkedTutorials;
        Assert.Equal(47, tutorials.Count);
        // An equal distinct count proves that no tutorial is listed twice.
        Assert.Equal(47, tutorials.Distinct().Count());
        Assert.DoesNotContain(2010, tutorials);
        Assert.Contains(6012, tutorials);
    }

    [Fact]
    public void TotalLevelNumberJumpsWithinItsWorld()
    {
        using var stage = new UiStage();
        ZoGameConfigManager.Instance.LoadBuildConfig(DebugBuild);
        stage.Canvas("""<Node name="CanvasGMMenu" use="debug/gm_menu"/>""");
        stage.Step(2);
        stage.Tap("CanvasGMMenu/btn_show");
        stage.Tap("Jump/total/input");
        Input.FeedText("7");
        stage.Step(2);
        stage.Tap("Jump/btn_jump");
        stage.Run(1);

        // Total number 7 still falls in the first kitchen, so it becomes world 1, kitchen 1, level
        // 7.
        Assert.Equal(new MapPosition(1, 1, 7), MapDataManager.Instance.LatestPosition);
        Assert.False(UiStage.All("Panel/loading").Any());
    }
}
