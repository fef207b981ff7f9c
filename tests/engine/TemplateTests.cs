/*
 * Checks how XML templates become nodes, how addresses find their files, and how preferences
 * outlive a restart. Most tests add a template's text to Assets.Content under an address, then
 * build or load it and look at the nodes or the logged error. The stage supplies the content
 * folder and a data folder of its own, so nothing carries over between tests.
 */
namespace LadleLane.Tests;

public class TemplateTests
{
    [Fact]
    public void ATemplateIsLaidOverTheOnesItUses()
    {
        using var stage = new Stage();
        Assets.Content.Add("t/row.xml", """
            <Node size="${count*10} 10"><Param name="count" default="1"/>
              <For each="1..${count}" as="n"><Node name="cell${n}" at="${index*10} 0"/></For>
              <Node name="many" if="${count}!=1"/>
            </Node>
            """);
        // The star puts the frame before all the nodes that come from the row below it.
        Assets.Content.Add("t/framed.xml", """<Node use="t/row"><Node name="frame" before="*"/></Node>""");

        var node = stage.Build("""
            <Node use="t/framed" count="3">
              <Node name="cell1" remove="true"/>
              <Node name="cell2" rename="middle" active="false"/>
              <Node name="cell3/icon" anchor="right"/>
            </Node>
            """);

        // With a count of 3 the row makes cell1 to cell3, and many as well because 3 is not 1. The
        // outer layer then removes cell1, renames cell2 in its place, and adds an icon under
        // cell3.
        Assert.Equal(["frame", "middle", "cell3", "many"], node.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(30, 10), node.Size);
        // The index counts from 0 while n counts from 1, so the second cell stands at 1 * 10 = 10.
        Assert.Equal((10f, false), (node.Find("middle")!.LocalPosition.X, node.Find("middle")!.ActiveSelf));
        Assert.Equal(20, node.Find("cell3/icon")!.Position.X);
    }

    [Theory]
    [InlineData("size='50'", "stretch='10'", 180)]
    [InlineData("stretch='10'", "size='50'", 50)]
    [InlineData("stretch='10'", "size='50' if='t/picture?class=red'", 50)]
    public void TheLaterOfSizeAndStretchDecides(string first, string then, float width)
    {
        using var stage = new Stage();

        var node = stage.Build($"<Node size='200'><Node name='a' {first}/><Node name='a' {then}/></Node>");

        // Both elements are called a, so they describe one node and the later attribute wins. A
        // stretch of 10 leaves a margin on either side: 200 - 2 * 10 = 180.
        Assert.Equal(width, node.Find("a")!.Size.X);
    }

    [Theory]
    [InlineData("<Nonsense/>", "no component Nonsense")]
    [InlineData("<Button colour='red'/>", "no such field")]
    [InlineData("<Button target='nowhere'/>", "no such node")]
    [InlineData("<Node image='no/picture'/>", "no/picture")]
    [InlineData("<Node use='t/bad'/>", "uses itself")]
    [InlineData("<Node at='${x}'/>", "neither a number")]
    [InlineData("<Node at='1 2></Node>", "")]
    public void AFaultNamesItsFileAndLine(string secondLine, string problem)
    {
        using var stage = new Stage();
        Assets.Content.Add("t/bad.xml", $"<Node>\n{secondLine}</Node>");

        var load = Assets.LoadAsync<Node>("t/bad");
        stage.Step();

        // Observed here, or the finalizer reports the failure again in whichever test runs then.
        Assert.IsType<AssetException>(load.Exception?.GetBaseException());
        Assert.StartsWith("t/bad.xml:2:", Assert.Single(stage.Errors));
        Assert.Contains(problem, stage.Errors[0]);
    }

    [Fact]
    public void AnAddressFindsItsFileInAnySpellingAndNothingOutsideTheContent()
    {
        using var stage = new Stage();
        Assets.Content.Add("ui/pack.499.xml", "<Node/>");

        // The folder prefix, the capitals and the .prefab ending must all be seen through, but the
        // .499 belongs to the name and must stay.
        var load = Assets.LoadAsync<Node>("Assets/Dazized/UI/Pack.499.prefab");
        Assert.False(load.IsCompleted);
        // Both spellings must give the same object, not two readings of one file.
        Assert.Same(stage.Await(load), Assets.Load<Node>("ui/pack.499"));
        // This file does exist beside the content folder, so the answer must come from the limit
        // to the content.
        Assert.False(Assets.Exists("../LadleLane.slnx"));
        Assert.False(Assets.Exists("../docs/content.md"));

        // Only the prefixes handed over are left out, each once and in their order.
        var folder = new ContentFolder(["Game/", "Art/"]);
        // The first address loses Game/ and then Art/. The second does not begin with Game/, so it
        // loses only Art/, and the Game/ uncovered by that stays because its turn is over.
        Assert.Equal(["UI/Shop", "Game/UI/Shop", "Other/UI/Shop"],
            new[] { "Game/Art/UI/Shop.prefab", "Art/Game/UI/Shop.prefab", "Other/UI/Shop.prefab" }.Select(folder.StemOf));
        Assert.Equal("Assets/UI/Shop", new ContentFolder().StemOf("Assets/UI/Shop.prefab"));
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileReadsAsEmpty()
    {
        using var stage = new Stage();
        Prefs.SetInt("n", 7);
        // Prefs.Save is not called, so a frame must be enough for the value to outlast the reset.
        stage.Step();
        Loop.Reset();
        Assert.Equal(7, Prefs.GetInt("n"));

        // The text breaks off in the middle of an entry. Single also makes sure that the
        // preferences left exactly one file in the data folder.
        File.WriteAllText(Directory.GetFiles(App.DataPath).Single(), "{\"n\":");
        Loop.Reset();
        // The damaged file must not throw; the value is simply missing, so the caller's default of
        // -1 comes back.
        Assert.Equal(-1, Prefs.GetInt("n", -1));
    }
}
