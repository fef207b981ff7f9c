/*
 * Tests the recycling list ZoScrollView and the snapping ZoScrollPageView, by reading computed
 * positions and by simulated drags. The list tests go through the List helper, which lays out the
 * items at once, and ButtonRows adds pooled button rows to it for the press and drag cases. The
 * paged tests build their view from markup, then compare where the content comes to rest and which
 * callbacks were heard. Expected numbers follow from view width, page width and spacing, so
 * changing the markup means working them out again.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ScrollViewTests
{
    [Fact]
    public void RowsFillLeftToRightAndRunsKeepTheirMargins()
    {
        using var stage = new UiStage();
        var grid = new ZoScrollViewItemConfig { CellCount = 3, Top = 28, Bottom = 10, Height = 200 };
        var footer = new ZoScrollViewItemConfig { CellCount = 0, Top = 7, Bottom = 3, Height = 40 };
        // Top and Bottom apply once per run of equal configs, not per row. The first row's centre
        // is at 28 + 100 = 128 and the second's at 328; the grid ends at 28 + 400 + 10 = 438, so
        // the footer's centre is at 438 + 7 + 20 = 465 and the total is 488. The fourth item wraps
        // to the left column.
        var list = List(stage, [grid, grid, grid, grid, footer]);
        Assert.Equal(
            [(-200, -128), (0, -128), (200, -128), (-200, -328), (0, -465)], list.Items.Select(item => ((int)item.x, (int)item.y)));
        Assert.Equal(488, list.Node.Find("Viewport/Content")!.SizeDelta.Y);
    }

    [Fact]
    public void ALongListRecyclesAScreenfulOfNodesAndADragCancelsThePress()
    {
        using var stage = new UiStage();
        var taps = 0;
        var (list, row) = ButtonRows(stage, () => taps++);

        stage.Press(row);
        // Fifteen moves of 40 scroll 600, which takes the pressed row, 200 to 300 down the
        // content, out of the 400 high view.
        for (var frame = 0; frame < 15; frame++)
        {
            stage.MoveBy(new Vector2(0, 40));
        }

        stage.Release();
        stage.Run(2);
        Assert.Equal((0, false), (taps, ZoUIButton.UIButtonTouched));
        Assert.Null(list.Items[2].LinkedObject);
        // Four rows of 100 fill the view; the ranges leave room for a few spare ones, far below
        // the hundred items.
        Assert.InRange(list.Items.Count(item => item.LinkedObject is not null), 4, 7);
        Assert.InRange(list.Node.Find("Viewport/Content")!.ChildCount, 4, 10);
    }

    [Fact]
    public void APressThatADragCancelledIsNotTakenUpByTheNextRefusedOne()
    {
        using var stage = new UiStage();
        var taps = 0;
        var (_, row) = ButtonRows(stage, () => taps++);

        stage.Press(row);
        // Moving up and back puts the pointer over the row again, so a missing tap is due to the
        // cancelled press and not to where the release happened.
        stage.MoveBy(new Vector2(0, 12));
        stage.MoveBy(new Vector2(0, -12));
        stage.Release();
        // This press follows the release at once and is refused; its release must not complete the
        // earlier, cancelled press.
        stage.Press(row);
        stage.Release();
        stage.Run(0.5);
        Assert.Equal(0, taps);

        // After the half second above, an ordinary click counts again.
        stage.Click(row.ScreenRect().Center);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void APagedViewSnapsToTheNearestPageAndMovesOnRequest()
    {
        using var stage = new UiStage();
        var pages = stage.Canvas("""
            <Node use="kit/scroll" size="400 200">
              <ScrollRect horizontal="true" vertical="false"/>
              <Node name="Viewport/Content" anchor="top-left" pivot="top-left" size="400 200">
                <For each="1..4" as="n"><Node name="page${n}" size="300 200"/></For>
              </Node>
              <ZoScrollPageView gridSpace="20" isSnap="true" isScale="true"/>
            </Node>
            """).GetComponentInChildren<ZoScrollPageView>()!;
        List<string> heard = [];
        pages.OnScrollEndDrag = index => heard.Add($"rest {index}");
        pages.OnSelectGridChanged = index => heard.Add($"select {index}");
        // The view's 400 plus three steps of 320 (page 300, gap 20), which lets the first and the
        // last page both stand in the middle.
        Assert.Equal(1360, pages.ContentView.SizeDelta.X);

        stage.Press(pages.Node);
        // Fifty moves of -5 drag 250, nearer to one step of 320 than to none, so the view snaps to
        // page 1.
        for (var frame = 0; frame < 50; frame++)
        {
            stage.MoveBy(new Vector2(-5, 0));
        }

        stage.Release();
        stage.Run(2);
        Assert.Equal(-320, pages.ContentView.AnchoredPosition.X, 0.01f);
        Assert.Equal((1, true), (pages.ContentView.GetChild(1).LocalScale.X, pages.ContentView.GetChild(0).LocalScale.X < 0.6f));

        pages.MoveToPositionWithAction(Vector2.Zero, () => heard.Add("arrived"));
        stage.Run(3);
        // The requested move reports the new selection and its own arrival, but no "rest", which
        // belongs to drags.
        Assert.Equal(["select 1", "rest 1", "select 0", "arrived"], heard);
    }

    /// <summary>
    /// The pitch is the view width divided by the whole pages that fit: 650 / 2 = 325 and 1000 / 3
    /// = 333.3. The content travels no further than the view width less five pitches, 650 - 1625 =
    /// -975 or 1000 - 1666.7 = -666.7, which is where the last position ends up.
    /// </summary>
    [Theory]
    [InlineData(650, 325, -325, -650, -975)]                   // two whole pages fit: a page shows at the left, the next beside it
    [InlineData(1000, 1000 / 3f, 0, -1000 / 3f, -2000 / 3f)]  // three: a page shows in the middle, but the row stops at its ends
    public void APagedViewThatFillsItsViewShowsWholePagesAndStopsAtItsEnds(float width, float pitch, float secondAt, float thirdAt, float lastAt)
    {
        using var stage = new UiStage();
        var pages = stage.Canvas($$"""
            <Node use="kit/scroll" size="{{width}} 200">
              <ScrollRect horizontal="true" vertical="false"/>
              <Node name="Viewport/Content" anchor="top-left" pivot="top-left" size="400 200">
                <For each="1..5" as="n"><Node name="page${n}" size="300 200"/></For>
              </Node>
              <ZoScrollPageView isSnap="true" fillView="true"/>
            </Node>
            """).GetComponentInChildren<ZoScrollPageView>()!;

        Assert.Equal(5 * pitch, pages.ContentView.SizeDelta.X, 0.01f);
        // A page is centred in its pitch: with 325 it starts at 12.5.
        Assert.Equal((pitch - 300) / 2, pages.ContentView.GetChild(0).AnchoredPosition.X, 0.01f);
        Assert.Equal([0, secondAt, thirdAt, lastAt], new[] { 0, -300, -600, -1200 }.Select(x => pages.Resting(new Vector2(x, 0)).X));

        pages.SetPosition(new Vector2(thirdAt, 0));
        stage.Press(pages.Node);
        // A drag of 200 is more than half a pitch in both cases, so the view moves on by one page.
        for (var frame = 0; frame < 40; frame++)
            stage.MoveBy(new Vector2(-5, 0));
        stage.Release();
        stage.Run(2);
        Assert.Equal(thirdAt - pitch, pages.ContentView.AnchoredPosition.X, 0.5f);
    }

    /// <summary>
    /// A vertical view and a pivot other than top-left are reported separately, so having both
    /// gives the same message twice.
    /// </summary>
    [Theory]
    [InlineData(true, "top-left", 0)]
    [InlineData(false, "top-left", 1)]
    [InlineData(true, "top", 1)]
    [InlineData(false, "top", 2)]
    public void APagedViewReportsEachLayoutItCannotServe(bool horizontal, string pivot, int reports)
    {
        using var stage = new UiStage();
        stage.Canvas($$"""
            <Node use="kit/scroll" size="400 200">
              <ScrollRect horizontal="{{horizontal.ToString().ToLowerInvariant()}}" vertical="{{(!horizontal).ToString().ToLowerInvariant()}}"/>
              <Node name="Viewport/Content" anchor="top-left" pivot="{{pivot}}" size="400 200"><Node name="page" size="300 200"/></Node>
              <ZoScrollPageView/>
            </Node>
            """);
        Assert.Equal(Enumerable.Repeat("目前只支持横向从左往右列表", reports), stage.Errors);
        stage.Errors.Clear();
    }

    /// <summary>A hundred rows that are buttons, and the third one, which counts its taps.</summary>
    private static (ZoScrollView List, Node Row) ButtonRows(UiStage stage, Action tapped)
    {
        var pool = new ZoObjectPool();
        pool.Init(stage.Build("""<Node use="kit/hit" size="600 100" anchor="top" active="false"><ZoUIButton/></Node>"""));
        // Repeat puts the same config object in all hundred items, so they share one pool.
        var list = List(stage, [.. Enumerable.Repeat(new ZoScrollViewItemConfig { Height = 100, m_ObjectPool = pool }, 100)]);
        var row = list.Items[2].LinkedObject!;
        // The tap is bound to the node now showing row 2, not to the item; once recycled, that
        // node may show another row.
        ZoUIButton.BindEventTouched(row, tapped);
        return (list, row);
    }

    /// <summary>
    /// The order matters: Init comes before the items, OnCountItems places them and OnUpdateItems
    /// links nodes to the visible ones, so callers can read both without stepping a frame.
    /// </summary>
    private static ZoScrollView List(UiStage stage, ZoScrollViewItemConfig[] kinds)
    {
        var list = stage.Canvas("""<Node use="kit/scroll" size="600 400"><ZoScrollView/></Node>""").GetComponentInChildren<ZoScrollView>()!;
        list.Init();
        Array.ForEach(kinds, kind => list.AddItem(new ZoScrollViewItem { Cfg = kind }));
        list.OnCountItems();
        list.OnUpdateItems(true);
        return list;
    }
}
