/*
 * Checks the age module: identity numbers, the hours open to minors, payment limits, the saved
 * record and the answers to a submission. Start initialises the module with _messages as its
 * listener, and Submit does the same, sends an identity and waits for the outcome. Since these
 * calls can add messages themselves, tests clear the list before the step they examine. Destroying
 * the module's node stands for a restart, after which only the record on disk is left. The stage
 * supplies the clock and the service's replies.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class AgeVerificationTests
{
    /// <summary>
    /// Digits 7 to 14 are the birth date and the last digit is a checksum over the others, so a
    /// changed date needs a new last digit.
    /// </summary>
    private const string Adult = "990000199001010017";
    private const string Twelve = "990000201401010016";

    private readonly List<EventMessage> _messages = [];

    private static ZoAgeSDK Module => ZoAgeSDK.Instance;

    private static string RecordPath => Path.Combine(App.DataPath, ZoAgeSDK.DATA_KEY);

    [Theory]
    [InlineData(Adult, true, AgeState.成年)]
    [InlineData("990000200803040010", true, AgeState.成年)]
    [InlineData("990000200803050016", true, AgeState.年龄16到18)]
    [InlineData("990000190001010016", false, AgeState.成年)]
    [InlineData("990000199002300016", false, AgeState.未认证)]
    [InlineData("990000203001010016", false, AgeState.未认证)]
    [InlineData("990000199001010018", false, AgeState.成年)]
    [InlineData("9900", false, AgeState.未认证)]
    public void AnIdentityNumberIsCheckedAndBanded(string number, bool isValid, AgeState band)
    {
        using var stage = new Stage();
        var card = new ZoIDCard { CardId = number };
        // The two results are independent. A wrong check digit or a birth in 1900 fails validation
        // but is still banded as adult, while an impossible or future birth date gives no band.
        // The second and third numbers are born a day apart: one turns 18 on the stage's day, the
        // other the day after.
        Assert.Equal((isValid, band), (card.Validate(), card.AgeState));
    }

    [Theory]
    [InlineData("2026-03-05 20:30", false, "2026-03-06 20:00")]
    [InlineData("2026-03-06 19:00", false, "2026-03-06 20:00")]
    [InlineData("2026-03-07 20:30", true, "2026-03-07 20:30")]
    [InlineData("2026-03-08 21:01", false, "2026-03-13 20:00")]
    public void AMinorIsStoppedOutsideTheWeekendHour(string now, bool mayPlay, string nextLogin)
    {
        using var stage = new ServiceStage(DateTime.Parse(now));
        Submit(stage, Twelve);
        _messages.Clear();

        stage.Run(6);

        Assert.Equal(mayPlay ? [] : [EventMessage.未成年人非游戏时间], _messages);
        // Play is open from 20:00 to 21:00 on Friday, Saturday and Sunday. Inside the hour the
        // next login is now, and the tolerance covers the seconds the stage has run. Just after
        // Sunday's hour it is the following Friday.
        Assert.Equal(DateTime.Parse(nextLogin), Module.GetNextLoginDateTime(), TimeSpan.FromSeconds(10));
    }

    [Theory]
    [InlineData("/nppa/verify", "normal", EventMessage.认证成功, 3)]
    [InlineData("/nppa/verify", """{"rd":{"st":2}}""", EventMessage.认证失败, 2)]
    [InlineData("/nppa/verify", "<html>", EventMessage.网络错误, -1)]
    [InlineData("/nppa/verify", """{"suc":0}""", EventMessage.网络错误, -3)]
    [InlineData("/nppa/verify", "fail", EventMessage.网络错误, -4)]
    [InlineData("/timer/now", "<html>", EventMessage.时间同步失败, 0)]
    public void EverySubmissionGetsAnAnswer(string path, string reply, EventMessage message, int code)
    {
        using var stage = new ServiceStage();
        stage.Services.Set(path, reply);

        Assert.Equal((message, code), Submit(stage, Adult));
        // Only a success may leave the module validated; unreadable replies, refusals and a failed
        // time request must not.
        Assert.Equal(message == EventMessage.认证成功, Module.IsValidate);
    }

    [Fact]
    public void CallersThatAskForTheTimeTogetherShareOneRequest()
    {
        using var stage = new Stage();
        // The fake is not handed to the clock; creating it is enough for requests to reach it.
        var web = new FakeWeb(HttpReply.Ok("""{"rd":{"suc":0,"ts":1000}}"""));
        var clock = new ZoNetTime();

        // Both calls are made before either is answered, so the second has to join the request
        // already under way, and both get its result.
        Assert.Equal([true, true], stage.Await(Task.WhenAll(clock.SyncNetTime(), clock.SyncNetTime())));
        Assert.Single(web.Calls);
    }

    [Fact]
    public void TheRecordIsPrivateAndAProvisionalIdentityThatIsLaterRefusedIsAskedForAgain()
    {
        using var stage = new ServiceStage();
        stage.Services.Set("/nppa/verify", """{"rd":{"st":1}}""");
        Submit(stage, Adult);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(RecordPath));

        // Drops the running module, so that Start brings up a new one that knows the identity only
        // from the record.
        Module.Node.DestroyImmediate();
        _messages.Clear();
        stage.Services.Set("/nppa/verify", """{"rd":{"st":2}}""");
        Start();
        stage.Run(6);

        Assert.Equal([EventMessage.显示认证窗口, EventMessage.显示认证窗口], _messages);
        // After the refusal the number may no longer be readable in the record.
        Assert.DoesNotContain(Adult, File.ReadAllText(RecordPath));
    }

    /// <summary>The first check that has to fetch the time first announces a start in the log, as its other starts do.</summary>
    [Theory]
    [InlineData("2026-03-07 20:30", EventMessage.开始游戏, 1)]
    [InlineData("2026-03-05 20:30", EventMessage.未成年人非游戏时间, 0)]
    public void AMinorWhoseFirstCheckWaitsForTheTimeIsLetInAtTheWeekendHourWithALogLine(string now, EventMessage message, int logged)
    {
        using var stage = new ServiceStage(DateTime.Parse(now));
        Submit(stage, Twelve);
        _messages.Clear();
        var warnings = new List<string>();
        void Keep(string text, string stack, LogType type)
        {
            if (type == LogType.Warning)
                warnings.Add(text);
        }

        // Subscribed after Submit, so that a start logged by the submission is not counted, and
        // removed in the finally block so that the handler does not outlive the test.
        Log.Received += Keep;
        try
        {
            Start();
            stage.Run(1);
        }
        finally
        {
            Log.Received -= Keep;
        }

        Assert.Equal([message], _messages);
        Assert.Equal(logged, warnings.Count(text => text == "开始游戏"));
    }

    /// <summary>Without real-name verification a player whose age was never given may start in the weekend hour, as a minor may.</summary>
    [Theory]
    [InlineData("2026-03-07 20:30", true)]
    [InlineData("2026-03-05 20:30", false)]
    public void WithoutVerificationAPlayerOfUnknownAgeStartsInTheWeekendHour(string now, bool starts)
    {
        using var stage = new ServiceStage(DateTime.Parse(now));
        // Age 0 stands for an age that was never given.
        Module.SetUserAge(0);
        Module.Init(_messages.Add, new ZoAgeSDKParam { 启用实名认证 = false, UseLocalTime = true });

        stage.Run(1);

        // Outside the hour this player gets no message at all, unlike a verified minor, who is
        // told that it is not playing time.
        Assert.Equal(starts ? [EventMessage.开始游戏] : [], _messages);
    }

    /// <summary>A stored identity that the service cannot be reached to confirm is a network error, unless no verification is asked.</summary>
    [Theory]
    [InlineData(true, EventMessage.网络错误)]
    [InlineData(false, EventMessage.开始游戏)]
    public void AStoredIdentityThatCannotBeCheckedAgainStartsTheGameOnlyWithoutVerification(bool verification, EventMessage message)
    {
        using var stage = new ServiceStage();
        stage.Services.Set("/nppa/verify", """{"rd":{"st":1}}""");
        Submit(stage, Adult);
        Module.Node.DestroyImmediate();
        _messages.Clear();

        stage.Services.Set("/nppa/verify", "<html>");
        // Called directly and not through Start, because the verification switch has to vary.
        Module.Init(_messages.Add, new ZoAgeSDKParam { AppId = ServiceSettings.Current.ageAppId, 启用实名认证 = verification });
        stage.Run(3);

        Assert.Equal([message], _messages);
    }

    [Theory]
    [InlineData(1, 18100, 1900)]
    [InlineData(31, 100, 5000)]
    [InlineData(365, 100, 5000)]
    public void PaymentsAddUpWithinACalendarMonthOnly(int daysLater, int total, int nextAllowed)
    {
        using var stage = new ServiceStage();
        Submit(stage, Twelve);
        // Pay books the amount as given: 18000 is accepted although the largest next payment
        // reported below is 5000.
        Module.Pay(18000);

        Loop.Step(daysLater * 86400.0);
        Module.Pay(100);

        // The month's limit is 20000, so 20000 - 18100 leaves 1900. After a new month only the 100
        // counts, and the cap of 5000 for one payment decides. The 365 day case lands in the same
        // month a year later, so the year must be compared as well.
        Assert.Equal((total, nextAllowed), (Module.GetCurrentMonthPayAmount(), Module.GetNextCanPayAmount()));
    }

    [Fact]
    public void ASubmissionWithoutTheServicesIdFailsAndForgetsTheIdentityButNotThePayments()
    {
        using var stage = new ServiceStage();
        Submit(stage, Twelve);
        Module.Pay(3000);

        var outcome = new TaskCompletionSource<(EventMessage, int)>();
        // A second Init without an AppId replaces the earlier settings, while the identity and
        // payments from the first submission are still held.
        Module.Init(_messages.Add, new ZoAgeSDKParam());
        Module.SubmitUserID("小厨", Twelve, (message, code) => outcome.SetResult((message, code)));

        Assert.Equal((EventMessage.认证失败, 0), stage.Await(outcome.Task));
        Assert.Equal((false, 3000), (Module.IsValidate, Module.GetCurrentMonthPayAmount()));
        Assert.DoesNotContain(Twelve, File.ReadAllText(RecordPath));
    }

    private void Start() => Module.Init(_messages.Add, new ZoAgeSDKParam { AppId = ServiceSettings.Current.ageAppId });

    private (EventMessage, int) Submit(Stage stage, string number)
    {
        var outcome = new TaskCompletionSource<(EventMessage, int)>();
        Start();
        Module.SubmitUserID("小厨", number, (message, code) => outcome.SetResult((message, code)));
        // Waits for the callback, so the module has answered before the caller goes on.
        return stage.Await(outcome.Task);
    }
}
