/*
 * Checks how MapRendererSortManager turns the places of map entities into depth. Sorted entities
 * get Z values in steps of 10 from 500, and the smaller Z lies in front. Point and Segment build
 * entities through Entity, and Sort runs the manager's sorting and reads the Z values back in the
 * order given. The last test instead lets a manager inside a built room do the work over several
 * steps.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class DepthSortingTests
{
    [Fact]
    public void EqualHeightsKeepTheirOrderTheLastInFront()
    {
        using var stage = new Stage();
        var pair = new[] { Point(0, 0), Point(0.5f, 0) };
        // Of two equal heights the first comes out in front, at 500; of the three below it is the
        // last that does, with the first at the back at 520.
        Assert.Equal([500, 510], Sort(pair));

        var three = new[] { Point(0, 0), Point(0.5f, 0), Point(1, 0) };
        Assert.Equal([520, 510, 500], Sort(three));
    }

    [Theory]
    [InlineData(3, false)]    // above both ends: behind the segment
    [InlineData(-3, true)]    // below both ends: in front
    [InlineData(0.5, false)]  // above the slanting line
    [InlineData(-0.5, true)]
    [InlineData(0, false)]    // on the line counts as behind
    public void APointIsOrderedAgainstASegmentBySideOfItsLine(float y, bool inFront)
    {
        using var stage = new Stage();
        // The line through these ends passes height 0 at x = 0, where the point stands, so the
        // sign of y alone tells its side.
        var segment = Segment(new(-2, -1), new(2, 1));
        var point = Point(0, y);

        int[] z = Sort([segment, point]);

        Assert.Equal(inFront, z[1] < z[0]);
    }

    [Fact]
    public void SegmentsAgreeingOnASideTakeItAndCrossingOnesTheirCentres()
    {
        using var stage = new Stage();
        var back = Segment(new(-2, 2), new(2, 2.5f));
        var front = Segment(new(-2, -1), new(2, -0.5f));
        int[] z = Sort([front, back]);
        Assert.True(z[0] < z[1]);

        // The segments cross, so neither end decides: the centres lie at (-1 + 1.2) / 2 = 0.1 and
        // (1.1 - 0.6) / 2 = 0.25.
        var low = Segment(new(-2, -1), new(2, 1.2f));
        var high = Segment(new(-2, 1.1f), new(2, -0.6f));
        z = Sort([high, low]);
        Assert.True(z[1] < z[0], "the higher centre lies behind");
    }

    [Fact]
    public void OnlyOverlapsOrderAndTouchingEdgesOverlap()
    {
        using var stage = new Stage();
        // Apart: list order stands although the second lies higher.
        var apart = new[] { Point(0, 0), Point(5, 3) };
        Assert.Equal([510, 500], Sort(apart));

        // The boxes of a unit each way touch at x = 1: the higher one goes behind.
        var touching = new[] { Point(0, 0), Point(2, 0.5f) };
        Assert.Equal([500, 510], Sort(touching));

        // Without a custom box this entity overlaps nothing here, so list order stands although
        // the point lies higher.
        var bare = new Node("bare").AddComponent<MapRendererEntity>();
        Assert.Equal([510, 500], Sort([bare, Point(0, 1)]));
    }

    [Fact]
    public void TheManagerPinsTheBackgroundAndKeepsLinkedPartsBesideTheirEntity()
    {
        using var stage = new Stage();
        var room = stage.Build("""
            <Node>
              <MapRendererSortManager/>
              <Node name="wall" at="0 0 3"><MapRendererEntityBackground/></Node>
              <Node name="chair" at="0 0 0">
                <MapRendererEntity 使用自定义渲染框="true" linkedEntityList="shadow"/>
                <Node name="shadow"><MapRendererLinkedEntity zOffset="6"/></Node>
              </Node>
            </Node>
            """);
        var wall = room.Find("wall")!;
        Assert.Equal(8000, wall.Position.Z);

        // Moving the wall by hand shows that the manager keeps restoring its depth and does not
        // set it just once.
        wall.Position = wall.Position.WithZ(4);
        stage.Step(5);

        Assert.Equal(8000, wall.Position.Z);
        Assert.Equal(500, room.Find("chair")!.Position.Z);
        Assert.Equal(506, room.Find("chair/shadow")!.Position.Z);
    }

    private static MapRendererEntity Point(float x, float y) => Entity(x, y, Zo2DSortEntity_Type.单个点, Vector2.Zero, Vector2.Zero);

    private static MapRendererEntity Segment(Vector2 from, Vector2 to) => Entity(0, 0, Zo2DSortEntity_Type.两个点, from, to);

    private static MapRendererEntity Entity(float x, float y, Zo2DSortEntity_Type type, Vector2 p1, Vector2 p2)
    {
        var node = new Node("e") { Position = new(x, y, 0) };
        var entity = node.AddComponent<MapRendererEntity>();
        (entity.使用自定义渲染框, entity.排序类型, entity.m_Point1, entity.m_Point2) = (true, type, p1, p2);
        // Segments need a box wide enough to overlap what they are tested against; points keep the
        // default one, which the touching-edges case relies on.
        if (type == Zo2DSortEntity_Type.两个点)
            entity.m_BoundsRect = new(3, 3, 3, 3);
        return entity;
    }

    private static int[] Sort(MapRendererEntity[] entities)
    {
        // The manager gets a copy of the list, so any reordering there leaves the results lined up
        // with the caller's array.
        MapRendererSortManager.OnSortEntity([.. entities]);
        return [.. entities.Select(entity => (int)entity.Node.Position.Z)];
    }
}
