using System.Collections.Concurrent;
using LadleLane.Game;

namespace LadleLane.Tests;

public class NetworkTests
{
    [Fact]
    public void Online_parameters_are_empty_without_a_host_or_a_network_and_fetched_once_until_eight_the_next_day()
    {
        using var stage = new Stage(new DateTime(2026, 3, 4, 23, 30, 0));
        var web = new FakeWeb(HttpReply.Unreachable("no route"));
        Assert.Equal("", LoadUpgrade(stage));
        Assert.Empty(web.Calls);

        ServiceSettings.Current.onlineParamDomesticHost = "params.test";
        Assert.Equal("", LoadUpgrade(stage));
        Assert.Equal(["OnlineParam Request Failed:no route"], stage.Errors);

        web.Reply = HttpReply.Ok("first");
        Assert.Equal("first", LoadUpgrade(stage));
        Assert.Equal("https://params.test/app/appid/app/0/upgrade.json", web.Calls[^1].Url);

        web.Reply = HttpReply.Ok("second");
        stage.Clock.Shift(new TimeSpan(8, 29, 0));
        Assert.Equal("first", LoadUpgrade(stage));
        stage.Clock.Shift(TimeSpan.FromMinutes(1));
        Assert.Equal("second", LoadUpgrade(stage));
    }

    [Fact]
    public void Log_lines_leave_in_order_a_hundred_at_a_time()
    {
        var lines = new ConcurrentQueue<LogData>(Enumerable.Range(0, 101).Select(i => new LogData { c = $"{i}", t = LogType.Warning }));

        Assert.Equal(100, ZoJsonHelper.FromJson<LogData>(ZoLogReport.TakeBatch(lines)!)!.Length);
        Assert.Equal("""{"Items":[{"c":"100","s":"","t":2,"d":""}]}""", ZoLogReport.TakeBatch(lines));
        Assert.Null(ZoLogReport.TakeBatch(lines));
    }

    [Fact]
    public void The_log_upload_skips_a_repeated_batch_and_backs_off_after_a_failure()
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
        stage.Run(55);
        Assert.Equal(["a", "b", "c"], web.Calls.Select(call => call.Form!["da"]));

        stage.Run(10);
        ZoLogReport.Enable = false;
        Assert.Equal(("https://log.test/log/add", "d"), (web.Calls[^1].Url, web.Calls[^1].Form!["da"]));
    }

    [Fact]
    public void A_failed_request_logs_its_kind_and_withholds_the_body()
    {
        using var stage = new Stage();
        _ = new FakeWeb(new HttpReply(HttpOutcome.StatusError, 404, "body", "HTTP 404"));
        List<string> outcomes = [];

        ZoCoroutineInstance.Instance.HttpRequestGet("https://any.test", outcomes.Add, () => outcomes.Add("failed"));
        stage.Step(5);

        Assert.Equal(["failed"], outcomes);
        Assert.Equal(["ProtocolError: HTTP 404"], stage.Errors);
    }

    [Fact]
    public void A_time_servers_reply_is_read_to_the_millisecond()
    {
        byte[] reply = [.. new byte[40], 0x83, 0xAA, 0x7E, 0x80, 0x80, 0, 0, 0];
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(500), ZoNTP.ReadTransmitTime(reply));
    }

    /// <summary>Loads with a new client, as a new launch would.</summary>
    private static string? LoadUpgrade(Stage stage)
    {
        string? document = "no answer";
        var client = new ZoOnlineParam();
        client.Init("app", ZoOnlineParamChannel.国内);
        ZoCoroutineInstance.Instance.OnStartCoroutine(client.OnLoadConfig("upgrade", text => document = text));
        stage.Run(0.5);
        return document;
    }
}
