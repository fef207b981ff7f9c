/*
 * Tests the online parameters, the log upload, plain requests and the reading of a time server's
 * reply without a real network. A FakeWeb installs itself as the transport, answers with its
 * current Reply and records the calls, so it has to exist before the code under test sends
 * anything. Waiting times are checked by running the stage for a number of seconds and looking at
 * which calls have gone out by then.
 */
using System.Collections.Concurrent;
using LadleLane.Game;

namespace LadleLane.Tests;

public class NetworkTests
{
    [Fact]
    public void OnlineParametersAreEmptyWithoutAHostOrANetworkAndFetchedOnceUntilEightTheNextDay()
    {
        using var stage = new Stage(new DateTime(2026, 3, 4, 23, 30, 0));
        var web = new FakeWeb(HttpReply.Unreachable("no route"));
        Assert.Equal("", LoadUpgrade(stage));
        Assert.Empty(web.Calls);

        ServiceSettings.Current.onlineParamDomesticHost = "params.test";
        Assert.Equal("", LoadUpgrade(stage));
        Assert.Equal(["OnlineParam Request Failed:no route"], stage.Errors);

        web.Reply = HttpReply.Ok("first");
        // The failure before was not kept as the day's answer, so this load asks the web again.
        Assert.Equal("first", LoadUpgrade(stage));
        Assert.Equal("https://params.test/app/appid/app/0/upgrade.json", web.Calls[^1].Url);

        web.Reply = HttpReply.Ok("second");
        // From 23:30 this leads to just before eight the next morning, when the stored "first"
        // still holds although the web would say "second". One more minute passes eight and brings
        // a new fetch.
        stage.Clock.Shift(new TimeSpan(8, 29, 0));
        Assert.Equal("first", LoadUpgrade(stage));
        stage.Clock.Shift(TimeSpan.FromMinutes(1));
        Assert.Equal("second", LoadUpgrade(stage));
    }

    [Fact]
    public void LogLinesLeaveInOrderAHundredAtATime()
    {
        var lines = new ConcurrentQueue<LogData>(Enumerable.Range(0, 101).Select(i => new LogData { c = $"{i}", t = LogType.Warning }));

        Assert.Equal(100, ZoJsonHelper.FromJson<LogData>(ZoLogReport.TakeBatch(lines)!)!.Length);
        // Counting starts at 0, so the line left over from 101 is number 100. An emptied queue
        // then gives null, not an empty batch.
        Assert.Equal("""{"Items":[{"c":"100","s":"","t":2,"d":""}]}""", ZoLogReport.TakeBatch(lines));
        Assert.Null(ZoLogReport.TakeBatch(lines));
    }

    [Fact]
    public void TheLogUploadSkipsARepeatedBatchAndBacksOffAfterAFailure()
    {
        using var stage = new Stage();
        var web = new FakeWeb(HttpReply.Ok(""));
        var upload = new Node("upload").AddComponent<ZoLogReportComponent>();
        upload.URL = "https://log.test";
        ZoLogReport.Enable = true;
        Array.ForEach(["a", "a", "b"], upload.UploadLogs);
        stage.Run(3);

        web.Reply = HttpReply.Unreachable("down");
        Array.ForEach(["c", "d"], upload.UploadLogs);
        // The failed "c" holds "d" back for these 55 seconds, and the 10 that follow release it.
        // After the successful posts, "a" and "b" both went out within 3 seconds.
        stage.Run(55);
        Assert.Equal(["a", "b", "c"], web.Calls.Select(call => call.Form!["da"]));

        stage.Run(10);
        // The switch is static, so it is turned off again before the test ends.
        ZoLogReport.Enable = false;
        Assert.Equal(("https://log.test/log/add", "d"), (web.Calls[^1].Url, web.Calls[^1].Form!["da"]));
    }

    [Fact]
    public void WithoutAnAddressABatchIsDroppedAndTheNextWaitsAsLongAsAPost()
    {
        using var stage = new Stage();
        var web = new FakeWeb(HttpReply.Ok(""));
        var upload = new Node("upload").AddComponent<ZoLogReportComponent>();
        ZoLogReport.Enable = true;
        Array.ForEach(["a", "b"], upload.UploadLogs);
        stage.Run(1);
        upload.URL = "https://log.test";
        // The address comes too late for "a", which is already gone. "b" is still waiting after
        // these 26 seconds in all and goes out during the next 10.
        stage.Run(25);
        Assert.Empty(web.Calls);

        stage.Run(10);
        ZoLogReport.Enable = false;
        Assert.Equal(["b"], web.Calls.Select(call => call.Form!["da"]));
    }

    [Fact]
    public void AFailedRequestLogsItsKindAndWithholdsTheBody()
    {
        using var stage = new Stage();
        _ = new FakeWeb(new HttpReply(HttpOutcome.StatusError, 404, "body", "HTTP 404"));
        List<string> outcomes = [];

        ZoCoroutineInstance.Instance.HttpRequestGet("https://any.test", outcomes.Add, () => outcomes.Add("failed"));
        stage.Step(5);

        // The reply carries a body, but on an error status only the failure callback runs.
        Assert.Equal(["failed"], outcomes);
        Assert.Equal(["ProtocolError: HTTP 404"], stage.Errors);
    }

    [Fact]
    public void ATimeServersReplyIsReadToTheMillisecond()
    {
        // Forty zero bytes put the timestamp at offset 40, and the eight bytes there must read as
        // half a second past the Unix epoch.
        byte[] reply = [.. new byte[40], 0x83, 0xAA, 0x7E, 0x80, 0x80, 0, 0, 0];
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(500), ZoNTP.ReadTransmitTime(reply));
    }

    /// <summary>Loads with a new client, as a new launch would.</summary>
    private static string? LoadUpgrade(Stage stage)
    {
        // Tells a callback that never came from one that delivered an empty document.
        string? document = "no answer";
        var client = new ZoOnlineParam();
        client.Init("app", ZoOnlineParamChannel.国内);
        ZoCoroutineInstance.Instance.OnStartCoroutine(client.OnLoadConfig("upgrade", text => document = text));
        stage.Run(0.5);
        return document;
    }
}
