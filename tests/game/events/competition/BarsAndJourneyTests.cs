/*
 * Pins the arithmetic behind the contests' progress bars, the player's row in the ranking list and
 * the race's cars, by calling static methods with plain numbers. Only the bounce needs a stage,
 * since it plays out over frames.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class BarsAndJourneyTests
{
    /// <summary>
    /// Each row is worth a third whatever its length: 4 wins are the full first third plus 1 of the
    /// 3 wins to the next row, 33.33 + 11.11 = 44.44.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 22.22f)]
    [InlineData(3, 1, 33.33f)]
    [InlineData(4, 1, 44.44f)]
    [InlineData(9, 3, 100)]
    public void CakeBarHasASegmentForEachRow(int wins, int reached, float percent) =>
        Assert.Equal(percent, StreakBar.Cake([3, 6, 9], wins, reached) * 100, 1);

    /// <summary>
    /// The two later tiers share the other 88 percent, 44 each: 4 wins give 56 + 44 / 3 = 70.67.
    /// Two wins give 24, twice the first tier, and not the 34 that half-way to 56 would be.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 12)]
    [InlineData(2, 1, 24)]
    [InlineData(3, 2, 56)]
    [InlineData(4, 2, 70.67f)]
    [InlineData(6, 3, 100)]
    public void IceCreamBarGivesTheFirstTierTwelvePercent(int wins, int reached, float percent) =>
        Assert.Equal(percent, StreakBar.IceCream([1, 3, 6], wins, reached) * 100, 1);

    [Theory]
    [InlineData(2, 1, 3, 33.33f, 0.7f)]
    [InlineData(1, 0, 1, 0, 0.9f)]
    [InlineData(4, 4, 4, 100, 0.3f)]
    public void FestivalBarsFollowThePhases(int phase, int wins, int target, float percent, float mainBar)
    {
        Assert.Equal(percent, StreakBar.MusicPercent(4, phase, wins, target), 1);
        // The main bar shrinks by 0.2 from 0.9 for each phase done: one done leaves 0.7, and all
        // four leave 0.1.
        Assert.Equal(mainBar, StreakBar.MusicMainBar(4, phase - 1), 3);
        Assert.Equal(0.1f, StreakBar.MusicMainBar(4, 4), 3);
    }

    [Theory]
    [InlineData(20, 50)]
    [InlineData(60, 100)]
    [InlineData(90, 100)]
    [InlineData(0, 0)]
    [InlineData(5, 16.67f)]
    public void CookingBarHasASegmentForEachBox(int dishes, float percent) =>
        Assert.Equal(percent, CookingCompetitionPopup.Progress([10, 30, 60], dishes), 1);

    /// <summary>
    /// Position decides, not distance: 48 to 50 slides but 46 to 48 flies. Thirty places take 1.5
    /// s, while moves of one to three places all take 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(10, 40, false, 1.5f)]
    [InlineData(5, 8, false, 0.5f)]
    [InlineData(2, 1, true, 0.5f)]
    [InlineData(48, 50, true, 0.5f)]
    [InlineData(46, 48, false, 0.5f)]
    public void PlayerRowFliesExceptNearTheEnds(int from, int to, bool slides, float seconds)
    {
        Assert.Equal(slides, RankingListPopup.IsShortMove(from, to));
        Assert.Equal(seconds, RankingListPopup.JourneySeconds(to - from), 3);
    }

    /// <summary>
    /// The slot's centre in the view is scrolled + slotY, and the pins lie half a row inside the
    /// edges, at -50 and -450. At 230 the centre is at -30, still in view, so nothing is pinned. A
    /// view of 20 under a row of 50 gives the lower pin, 25 - 20 = 5.
    /// </summary>
    [Theory]
    [InlineData(260, -260, 100, 500, -50f)]
    [InlineData(400, -260, 100, 500, -50f)]
    [InlineData(0, -760, 100, 500, -450f)]
    [InlineData(230, -260, 100, 500, null)]
    [InlineData(300, -300, 50, 20, 5f)]
    public void LiftedPlayerRowPinsToTheEdgeItsSlotLeftBy(float scrolled, float slotY, float height, float view, float? edge) =>
        Assert.Equal(edge, RankingListPopup.EdgeY(scrolled, slotY, height, view));

    /// <summary>
    /// The share stops at 1 beyond the target, and a target of 0 gives 0 instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(7, 5, 1)]
    [InlineData(2, 8, 0.25f)]
    [InlineData(3, 0, 0)]
    public void CarCoversItsShareOfTheRoad(int score, int target, float share) =>
        Assert.Equal(share, MiniLeaderBoardUserItem.Share(score, target), 3);

    /// <summary>The landing bounce eases in and out on each of its three steps: half-way through a step is half the way.</summary>
    [Theory]
    [InlineData(3, 0.998f)]
    [InlineData(9, 0.98f)]
    [InlineData(12, 1f)]
    [InlineData(15, 1.02f)]
    [InlineData(18, 1.01f)]
    [InlineData(21, 1f)]
    public void PlayerRowBouncesEasingInAndOut(int frames, float scale)
    {
        using var stage = new Stage();
        var row = new Node("row");
        RankingListPopup.Bounce(row);
        // Steps end at frames 9, 15 and 21. Frame 3 is a third into the first step but only a
        // tenth of the way to 0.98, which a linear move would not give.
        stage.Step(frames);
        Assert.Equal(scale, row.LocalScale.X, 3);
    }
}
