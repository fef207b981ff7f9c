/*
 * Drives the countdowns, time formats and calendar stamps of the shared time system on a stage
 * whose clock moves only as the test steps it. Countdown tests collect the values passed to the
 * tick callbacks, while the others compare returned text, lengths or Unix seconds.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class TimeSystemTests
{
    private static ZoTimeSystem Times => ZoTimeSystem.Instance;

    [Fact]
    public void ACountdownStepsEachSecondAndCompletesOnceEvenBehindABrokenOne()
    {
        using var stage = new ServiceStage();
        List<string> seen = [];
        // Throws at 1 and at 0 but not at the opening 2, which gives the two errors expected below
        // while the other countdown runs on.
        Times.OpenCountdown(2, null, left => _ = left == 2 ? 0 : throw new InvalidOperationException("broken label"));
        Times.OpenCountdown(3, () => seen.Add("done"), left => seen.Add($"{left}"));

        stage.Run(5);

        Assert.Equal(["3", "2", "1", "0", "done"], seen);
        Assert.Equal(2, stage.Errors.Count);
    }

    [Fact]
    public void ALongFrameTicksAllItsSecondsExceptForPausedAndClosedCountdowns()
    {
        using var stage = new ServiceStage();
        long[] left = new long[3];
        int[] ids = [.. Enumerable.Range(0, 3).Select(i => Times.OpenCountdown(10, null, seconds => left[i] = seconds))];
        Times.PauseCountdown(ids[1]);
        Times.CloseCountdown(ids[2]);

        // The first countdown goes from 10 to 8 here and to 7 after the next half second. The
        // paused one reaches 9 only half a second after resuming, so it ticks on the running
        // second and does not wait a full one. The closed one keeps the 10 reported on opening.
        Loop.Step(2.5);
        Times.ResumeCountdown(ids[1]);
        Loop.Step(0.5);

        Assert.Equal([7, 9, 10], left);
    }

    /// <summary>
    /// 309 is 5 min 9 s and 3909 adds an hour. 90061 is a day, an hour, a minute and a second, of
    /// which only the two largest units are shown. Negative time reads as zero, and 86399 is the
    /// last value before days appear.
    /// </summary>
    [Theory]
    [InlineData(309, "en", "05:09")]
    [InlineData(3909, "en", "01:05:09")]
    [InlineData(90061, "en", "1d 1h")]
    [InlineData(90061, "zhcn", "1天1时")]
    [InlineData(-4, "en", "00:00")]
    [InlineData(86399, "en", "23:59:59")]
    public void TimeLeftIsFormattedInTheLanguageWhateverTheChannel(long seconds, string language, string expected)
    {
        foreach (var channel in (ZoCGameCFG.CHANNEL[])[ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, ZoCGameCFG.CHANNEL.Zo_WX])
        {
            using var stage = new ServiceStage(channel: channel);
            stage.Await(ZoLanguageManager.Instance.SetLanguageAsync(language));
            Assert.Equal(expected, Times.TimeSpanFormat(seconds));
            Assert.Equal(expected, Times.TimeLeft(seconds).ToString());
        }
    }

    [Fact]
    public void TheLettersOfTheTimeLeftAreWrittenWithoutMakingAString()
    {
        using var stage = new ServiceStage();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int letters = 0;
        for (long seconds = 0; seconds < 2 * ZoTimeSystem.SecondsPerHour; seconds += 7)
            letters += Times.TimeLeft(seconds).Length;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Multiples of 7 below 3600 number 515, written as mm:ss in 5 letters; the 514 from there
        // to 7200 take 8 letters as hh:mm:ss.
        Assert.Equal(5 * 515 + 8 * 514, letters);
    }

    [Fact]
    public void OnASundayTheComingSaturdayAndThisWeeksAreAWeekApart()
    {
        // 8 March 2026 is a Sunday and closes a week that began on Monday the 2nd. That week's
        // Saturday is therefore the 7th, the coming one is the 14th, and the next week's Monday is
        // the 9th.
        using var stage = new ServiceStage(new DateTime(2026, 3, 8, 15, 0, 0));
        static string Stamp(int day) => $"{new DateTimeOffset(2026, 3, day, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()}";
        int week = Times.GetWeekOfYear();

        Assert.Equal(Stamp(14), Times.GetWeekendTimeStamp());
        Assert.Equal(Stamp(7), Times.GetWeekendTimeStamp(week));
        Assert.Equal(Stamp(9), Times.GetWeekdaysTimeStamp(week + 1));
    }
}
