/*
 * Builds interface templates on a stage and checks how their pieces are marked. The first test
 * gathers the drawn pieces once, looks them up by node to read their marks, then moves a toast
 * over a title and asks for the faults of the changed scene. The theory hands a single template to
 * the lint and looks for one kind of problem.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

/// <summary>The marks that the layout check reads, as the content's own templates set them, and the lint that holds every dialog's title to its mark.</summary>
public class LayoutFlagsTests
{
    [Fact]
    public void ReadsTheMarksThatTheTemplatesSet()
    {
        using var stage = new DrawingStage();
        var level = stage.Build("""<Node use="dazizedfight/ui/widgets/window" title="9709100"/>""");
        var popup = stage.Build("""<Node use="kit/popup" title="9716118"/>""");
        var toast = stage.Build("""<Node use="ui_pub/prefab/_toast" state="tips_in"><Node name="bg" image="kit/art/bubble" size="400 92"/></Node>""");
        var overlay = stage.OnCanvas("""<Node name="Guide" use="tutorial/overlay" active="true"><Zo_Guide remove="true"/></Node>""");
        level.Find("Bg/title_bg/text")!.GetComponent<Text>()!.Value = "Level 3";
        // The toast has risen and shows whole.
        stage.Run(0.5);

        var pieces = LayoutScene.Gather();
        // Compares nodes, not names, as several roots have a Bg; a path that leads to no gathered
        // piece throws here and names itself.
        LayoutPiece Piece(Node root, string path) =>
            pieces.Find(piece => piece.Node == root.Find(path)) ?? throw new InvalidOperationException($"{path} is not drawn");

        Assert.True(Piece(level, "Bg/title_bg/ribbon").IsHeading);
        Assert.True(Piece(level, "Bg/title_bg/text").IsHeading);
        Assert.False(Piece(level, "Bg/bg_image/frame").IsHeading);
        Assert.True(Piece(popup, "Bg/title").IsHeading);
        Assert.False(Piece(popup, "Bg/frame").IsHeading);
        // The toast may cover other pieces but has to spare headings; the end of this test lays it
        // over one and expects a fault.
        Assert.True(Piece(toast, "bg") is { LaysOver: true, SparesHeadings: true, OverOnly: null });
        Assert.True(Piece(overlay, "Guide/guide/circle/chalk").LaysOver);
        var hand = Piece(overlay, "Guide/guide/htarget/hand/hand");
        Assert.True(hand.LaysOver);
        // Hand and chalk both lay over, so the Points above the hand is what tells the two apart.
        Assert.NotNull(hand.Node.GetComponentInParent<Points>());
        Assert.Null(Piece(overlay, "Guide/guide/circle/chalk").Node.GetComponentInParent<Points>());

        // A toast that rises over the level popup's title hides it.
        popup.SetActive(false);
        toast.Find("bg")!.Position = level.Find("Bg/title_bg/ribbon")!.Position;
        stage.Step();
        var faults = LayoutCheck.Faults();
        Assert.True(faults.Exists(fault => fault.Contains("/Bg/title_bg", StringComparison.Ordinal) && fault.EndsWith("(Clone)/bg", StringComparison.Ordinal)), string.Join("\n", faults));
    }

    /// <summary>
    /// The name alone does not decide: the second row's label is called band, yet its arced text is
    /// reported as a title too.
    /// </summary>
    [Theory]
    [InlineData("""<Node use="kit/dialog"><Node name="Bg"><Node name="title" use="kit/label" text="9716118"/></Node></Node>""", true)]
    [InlineData("""<Node use="kit/dialog"><Node name="Bg"><Node name="band" use="kit/label" text="9716118"><Text arc="21"/></Node></Node></Node>""", true)]
    [InlineData("""<Node use="dazizedfight/ui/widgets/window" title="9709100"/>""", false)]
    [InlineData("""<Node use="kit/popup" title="9716118"/>""", false)]
    [InlineData("""<Node use="kit/page" title="9716118"/>""", false)]
    [InlineData("""<Node use="gamemap/base/prefabs/world_choose"/>""", false)]
    public void TheLintFindsADialogTitleThatIsNoHeading(string template, bool faulty)
    {
        using var stage = new Stage();
        Assets.Content.Add("dialog.xml", template);
        // Templates is keyed with the extension, while Load takes the name without it. The null
        // argument works only as long as the check needs nothing from it.
        var lint = new Lint(null!) { Templates = { ["dialog.xml"] = Assets.Load<Node>("dialog") } };
        HeadingChecks.DialogTitlesAreHeadings(lint);
        Assert.Equal(faulty, lint.Problems.Any(problem => problem.Contains("a dialog's title without a Heading", StringComparison.Ordinal)));
    }
}
