/*
 * Exercises the bridge to the native side, the held server time and the reminder scheduling. A
 * ServiceStage installs the offline services, starts the bridge and waits until the first server
 * time has arrived, so a test starts with a valid time. Tests then change a service's behaviour
 * with Services.Set, let frames or seconds pass, or hand a reply straight to a Handle method. The
 * order matters: a service must be silenced before the request goes out, or its own answer arrives
 * beside the test's.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class BridgeTests
{
    /// <summary>
    /// Seconds by which the game's time runs ahead of the device clock; 0 means that the two agree.
    /// </summary>
    private static double Lead => (ZoBaseSDKManager.NetworkTime - Host.Clock.Now).TotalSeconds;

    [Fact]
    public void TheGameFollowsTheServersClockAndIgnoresChangesOfTheDevices()
    {
        using var stage = new ServiceStage();
        stage.Services.Set("clock", "1800");
        ZoBaseSDKManager.EnableNetWorkTime = true;
        stage.Step(3);
        Assert.InRange(Lead, 1799, 1801);

        // The device clock jumps forward by 1000 while server time stays put, so the lead falls
        // from 1800 to 800. The hour that follows must not change it, which shows that held time
        // advances with the loop and is not read again from the device.
        stage.Clock.Shift(TimeSpan.FromSeconds(1000));
        Loop.Step(3600);
        Assert.InRange(Lead, 799, 801);

        ZoBaseSDKManager.EnableNetWorkTime = false;
        // With network time switched off the game reads the device clock itself, hence a lead of
        // exactly 0, and that time counts as valid.
        Assert.Equal((0, true), (Lead, ZoBaseSDKManager.NetworkTimeValid));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("""{"msg":"202603041200"}""")]
    [InlineData("""{"msg":"20261304120000"}""")]
    [InlineData("nonsense")]
    public void AnUnansweredOrBadlyAnsweredTimeRequestIsRepeatedAfterThirtySeconds(string? reply)
    {
        using var stage = new ServiceStage();
        int announced = 0;
        stage.Bridge.OnNetworkTimeValid = () => announced++;
        // Silencing the service leaves the request open, so the reply below is the first answer it
        // gets. The service is set back to normal before the repeat is due, so that the repeat
        // succeeds.
        stage.Services.Set("getServerTime", "silent");
        ZoBaseSDKManager.EnableNetWorkTime = true;
        stage.Step();
        stage.Services.Set("getServerTime", "normal");
        // The null case hands over nothing and stands for a lost answer. The other replies fail in
        // different ways: no msg field, a time of 12 digits without seconds, a thirteenth month,
        // and text that is not JSON.
        if (reply != null)
            stage.Bridge.HandleTimeResult(reply);

        stage.Run(29);
        Assert.False(ZoBaseSDKManager.NetworkTimeValid);
        stage.Run(2);
        // After 31 seconds the repeat has been answered. The callback has run once, so the bad
        // reply did not announce a time, and a bad reply has logged one error where silence logs
        // none.
        Assert.Equal((true, 1, reply == null ? 0 : 1), (ZoBaseSDKManager.NetworkTimeValid, announced, stage.Errors.Count));
    }

    [Fact]
    public void AServerTimeThatRunsPastTheCalendarReadsAsTheZeroDate()
    {
        using var stage = new ServiceStage();
        stage.Services.Set("getServerTime", "silent");
        ZoBaseSDKManager.EnableNetWorkTime = true;
        stage.Step();
        stage.Bridge.HandleTimeResult("""{"msg":"99991231235959"}""");
        Assert.Equal(new DateTime(9999, 12, 31, 23, 59, 59), ZoBaseSDKManager.GetCurrentTime(true), TimeSpan.FromSeconds(1));

        // Two more seconds would pass the largest DateTime. Both readings must then give the
        // default date, where plain addition would throw.
        stage.Run(2);
        Assert.Equal((default, default), (ZoBaseSDKManager.GetCurrentTime(true), ZoBaseSDKManager.GetCurrentTime(false)));
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void APauseOfOverAMinuteDropsTheHeldTime(int seconds, bool staysValid)
    {
        using var stage = new ServiceStage();
        App.NotifyPaused(true);
        // The time passes between the two pause notices, so it counts as time away: 59 seconds
        // keep the held time and 61 drop it.
        Loop.Step(seconds);
        App.NotifyPaused(false);
        Assert.Equal(staysValid, ZoBaseSDKManager.NetworkTimeValid);
    }

    [Fact]
    public void ASecondRequestReplacesTheFirstsCallbackAndACallbackMayAskAgain()
    {
        using var stage = new ServiceStage();
        List<string> called = [];
        stage.Bridge.Login((_, _) => called.Add("first"));
        stage.Bridge.Login((_, _) => called.Add("second"));
        stage.Step(3);
        // The inner request is made while the outer callback is still running. A bridge that
        // emptied its callback slot after the call would wipe the new callback, and "again True"
        // would be missing.
        stage.Bridge.Commitdata((_, _) => stage.Bridge.Commitdata((saved, _) => called.Add($"again {saved}")));
        stage.Step(5);

        Assert.Equal(["second", "again True"], called);
    }

    [Fact]
    public void EachSignInReplyIsLoggedAndThenTheCallbackThatItCalls()
    {
        using var stage = new ServiceStage();
        List<string> lines = [];
        stage.Bridge.SetLogDebugCallback(lines.Add);
        // No callback is given here, so the failed save leaves one line in the log. The sign-out
        // below has one, and its line must follow the reply's own.
        stage.Bridge.Commitdata(null);
        stage.Bridge.HandleSaveFailed("""{"msg":"offline"}""");
        stage.Bridge.LogoutFacebook(_ => { });
        stage.Bridge.HandleLogoutSuccess("");

        Assert.Equal(["HandleSaveFailed offline", "HandleLogoutSuccess", "m_FacebookOutCallback called"], lines);
    }

    [Fact]
    public void APassedReminderIsSkippedForItsCoolDownInASeriesAndForItsTimeInAWeek()
    {
        using var stage = new ServiceStage(new DateTime(2026, 3, 4, 21, 0, 0));
        // The launch lies five hours before the stage's 21:00, well inside the interval of 24, so
        // the series entry is still cooling down. The weekly entry is skipped for another reason:
        // 4 March 2026 is a Wednesday, weekday 3, and its 20:00 has gone by.
        var launch = new DateTime(2026, 3, 4, 16, 0, 0) - DateTime.UnixEpoch;
        stage.Services.Set("getTimeToLaunchViaNotification", $"{(long)launch.TotalSeconds}");
        var manager = ZoLocalNotificationManager.Instance;
        manager.NotificationConfigs =
        [
            new() { id = 4, NoticeType = 204, hourOfDay = 20, interval = 24 },
            new() { id = 2, NoticeType = 202, weekday = 3, hourOfDay = 20, interval = 24 },
        ];
        List<string> skipped = [];
        void Record(string text, string stack, LogType type) => skipped.Add(text);
        Log.Received += Record;
        var scheduled = manager.ParseAvailableNotificationData(false);
        Log.Received -= Record;

        Assert.Equal(["Brovella_4_1", "Brovella_4_2"], scheduled.Take(2).Select(entry => entry.identifier));
        // The filter keeps the lines that contain 跳过 (skip), so other log output during the parse
        // does not disturb the comparison.
        Assert.Equal(
            ["BrovellaNotification--->CD时间未到,跳过通知4", "BrovellaNotification--->当前时间在目标时间之后,跳过通知2"],
            skipped.Where(line => line.Contains("跳过", StringComparison.Ordinal)));
    }

    [Fact]
    public void EachKindOfNotificationIsScheduledAndOneThatFiresRebuildsTheList()
    {
        using var stage = new ServiceStage(new DateTime(2026, 3, 4, 21, 0, 0), ZoCGameCFG.CHANNEL.Zo_IOS);
        var manager = ZoLocalNotificationManager.Instance;
        manager.NotificationConfigs =
        [
            new() { id = 1, NoticeType = 201, hourOfDay = 10 },
            new() { id = 2, NoticeType = 202, weekday = 3, hourOfDay = 20 },
            new() { id = 3, NoticeType = 203, weekday = 1, hourOfDay = 21 },
            new() { id = 4, NoticeType = 204, hourOfDay = 20, interval = 24 },
        ];
        // ToDictionary throws on a repeated key, so this also checks that identifiers are unique.
        var hours = manager.ParseAvailableNotificationData(false)
            .ToDictionary(entry => entry.identifier, entry => Math.Round(entry.interval / 3600.0));
        Assert.Equal(Enumerable.Range(1, 6).Select(day => $"Brovella_1_{day}"), hours.Keys.Take(6));
        // Counted from Wednesday 21:00: 13 hours lead to 10:00 tomorrow, 120 to Monday 21:00, and
        // 23 to 20:00 tomorrow.
        Assert.Equal((16, 13.0, 120.0, 23.0), (hours.Count, hours["Brovella_1_1"], hours["Brovella_3"], hours["Brovella_4_1"]));

        manager.ScheduleNotifications();
        stage.Step(3);
        // Two seconds past the 13 hours, the first reminder has fired on 5 March. The list is
        // rebuilt from that moment, so Brovella_1_1 now names the one due on 6 March.
        Loop.Step(13 * 3600 + 2);
        stage.Run(1.5);
        Assert.Equal(new DateTime(2026, 3, 6),
            stage.Services.Notifications.Single(entry => entry.Identifier == "Brovella_1_1").DueUtc.Date);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    public void ASetUpTimeThatIsNoNumberKeepsTheOldSchedule(string answer)
    {
        using var stage = new ServiceStage(new DateTime(2026, 3, 4, 21, 0, 0), ZoCGameCFG.CHANNEL.Zo_IOS);
        var manager = ZoLocalNotificationManager.Instance;
        manager.NotificationConfigs = [new() { id = 1, NoticeType = 201, hourOfDay = 10 }];
        manager.ScheduleNotifications();
        stage.Step(3);
        var setUp = DateTime.UnixEpoch.AddSeconds(long.Parse(stage.Bridge.GetNotificationSetupTime()));
        Assert.Equal(Host.Clock.UtcNow, setUp, TimeSpan.FromSeconds(2));

        // The new id makes the two schedules distinguishable. When the set-up time cannot be read
        // as a number, the second call must leave the six old entries in place, add none of its
        // own and log one error.
        manager.NotificationConfigs = [new() { id = 2, NoticeType = 201, hourOfDay = 10 }];
        stage.Services.Set("getNotificationSetupTime", answer);
        manager.ScheduleNotifications();
        stage.Step(3);

        Assert.Equal(6, stage.Services.Notifications.Count(entry => entry.Identifier.StartsWith("Brovella_1_")));
        Assert.DoesNotContain(stage.Services.Notifications, entry => entry.Identifier.StartsWith("Brovella_2_"));
        Assert.Single(stage.Errors);
    }
}
