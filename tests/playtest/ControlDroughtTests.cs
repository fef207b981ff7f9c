/*
 * Checks how the time without a pressable control adds up over looks and moves.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ControlDroughtTests
{
    [Theory]
    [InlineData(true, 0.02)]
    [InlineData(false, 59.02)]
    public void ALongWaitCountsOnlyFromTheLastLookThatFoundAControl(bool pressableOnTheWay, double expected)
    {
        var drought = new ControlDrought();
        drought.MoveEnded(canPress: true, 3);
        for (int second = 0; second < 59; second++)
            drought.Look(pressableOnTheWay, 1);

        // The move's 59.02 seconds include the 59 already looked at, so they are not counted
        // twice: 0.02 remain after a look that found a control, 59.02 if none did.
        drought.MoveEnded(canPress: false, 59.02);
        Assert.Equal(expected, drought.Seconds, 6);
        drought.MoveEnded(canPress: false, 0.5);
        Assert.Equal(expected + 0.5, drought.Seconds, 6);
        drought.MoveEnded(canPress: true, 0.5);
        Assert.Equal(0, drought.Seconds);
    }
}
