/*
 * Checks the layout components on small trees built from text. Each test steps the stage, or calls
 * Layout.Rebuild, and then compares sizes and positions worked out by hand. Positions are measured
 * from the middle of the root, with y pointing up. The scroll test also lets a moving view run
 * until it stops.
 */
namespace LadleLane.Tests;

public class LayoutTests
{
    [Fact]
    public void GroupsSkipInactiveChildrenAndNestedSizesSettleInOneFrame()
    {
        using var stage = new Stage();
        var column = stage.Build("""
            <Node size="250 0"><ColumnLayout spacing="10" padding="5"/><SizeFitter height="true"/>
              <Node name="grid" size="210 0"><GridLayout cellSize="100 50" spacing="10"/><SizeFitter height="true"/>
                <For each="1..3"><Node name="${i}"/></For>
              </Node>
              <Node size="10 500" active="false"/>
              <Node name="last" size="10 20"/>
            </Node>
            """);
        stage.Step();
        // Two cells of 100 and a gap of 10 fill the grid's 210, so three cells take two rows: 50 +
        // 10 + 50 = 110. The column adds its padding, a gap and the last node: 5 + 110 + 10 + 20 +
        // 5 = 150. The inactive node of 500 counts for nothing, not even a gap.
        Assert.Equal(150, column.Size.Y);
        // The grid spans y from 70 to -40, so its second row is centred at 70 - 50 - 10 - 25 =
        // -15. The third cell starts that row at the left: -105 + 50 = -55.
        Assert.Equal(new Vector2(-55, -15), column.Find("grid/3")!.Position.XY());

        column.Find("grid/2")!.SetActive(false);
        Layout.Rebuild(column);
        // The two cells left need one row, so the sum is 5 + 50 + 10 + 20 + 5 = 90, and the
        // rebuild settles it without a frame.
        Assert.Equal(90, column.Size.Y);
        Assert.Equal(-30, column.Find("last")!.Position.Y);
    }

    /// <summary>A text that sizes its node to its words sits beside its neighbour in the row, and shrinks once it reaches its widest.</summary>
    [Fact]
    public void AFittedTextGrowsToItsWordsUpToItsWidestAndThenShrinks()
    {
        using var stage = new Stage();
        var row = stage.Build("""
            <Node size="500 60"><RowLayout spacing="10"/>
              <Node name="icon" size="50 50"/>
              <Node name="words" size="0 60"><Text fontSize="40" value="Hi"/><SizeFitter width="true" maxWidth="200"/></Node>
            </Node>
            """);
        var (icon, words) = (row.Find("icon")!, row.Find("words")!);
        var text = words.GetComponent<Text>()!;
        stage.Step();
        Assert.Equal(text.PreferredWidth, words.Size.X);
        // Staying below the limit of 200 shows that the words set this width, not the limit.
        Assert.InRange(words.Size.X, 1, 199);
        // The pair is centred together, the words just right of the icon.
        Assert.Equal(icon.Position.X + 25 + 10 + words.Size.X / 2, words.Position.X, 2);
        // The icon's left edge and the words' right edge lie equally far from the row's middle.
        Assert.Equal(0, (icon.Position.X - 25 + words.Position.X + words.Size.X / 2) / 2, 2);
        Assert.Equal(40, text.FittedSize, 2);

        text.Value = "A good deal longer than it may be";
        stage.Step();
        Assert.Equal(200, words.Size.X);
        Assert.True(text.FittedSize < 40, $"drawn at {text.FittedSize}");
        Assert.Equal(icon.Position.X + 25 + 10 + 100, words.Position.X, 2);
    }

    [Fact]
    public void AScrollViewIsPositionedFromTheTopAndComesToRestWithinItsEnds()
    {
        using var stage = new Stage();
        var scroll = stage.Build("""
            <Node size="100 100"><ScrollRect horizontal="false"/><Node name="Content" anchor="top" pivot="top" size="100 500"/></Node>
            """).GetComponent<ScrollRect>()!;
        Assert.Equal(1, scroll.VerticalNormalizedPosition);

        scroll.VerticalNormalizedPosition = 0.25f;
        // Content of 500 in a view of 100 can travel 400. The position is 1 at the top and 0 at
        // the bottom, so 0.25 gives 0.75 * 400 = 300.
        Assert.Equal(300, scroll.Content.AnchoredPosition.Y);

        // Only 100 of travel is left, so this speed runs into the end, and the view must settle at
        // 400 with no speed left.
        scroll.Velocity = new Vector2(0, 3000);
        stage.Run(3);
        Assert.Equal(400, scroll.Content.AnchoredPosition.Y, 0.05);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
