/*
 * Checks the two places where log messages can be read on the device: the GM_Debug overlay, which
 * keeps a limited number of entries, and GM_LogPanel, which lists what GMLogManager has collected.
 * The tests write through Log and then read the rows that appear. Errors logged on purpose are
 * cleared from the stage afterwards.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class OnScreenLogTests
{
    [Fact]
    public void KeepsTheLastFiftyMessagesAndColoursErrorsWithTheirTrace()
    {
        using var stage = new UiStage();
        var overlay = Overlay();
        overlay.Node.SetActive(true);
        stage.Step(2);
        // Entry names carry a running index, so the expected names are counted from its value
        // before the test logs anything.
        int first = GM_Debug.MessageIndex;

        for (int i = 0; i < 55; i++)
            Log.Info($"message {i}");
        Log.Warning("running low");
        Log.Error("it broke");
        stage.Errors.Clear();

        Assert.Equal(GM_Debug.MAX_MESSAGE, overlay.Entries.Count);
        // 55 infos, a warning and an error make 57 messages. With room for 50 the oldest seven go,
        // indexes 0 to 6, so the first one left is "message 7".
        Assert.Equal($"Log_{first + 7}", overlay.Entries[0].Name);
        Assert.Equal("[12:00:00]message 7", Shown(overlay.Entries[0]));
        Assert.StartsWith("[12:00:00]<color=#E8FF66>running low</color>\nStackTrace:\n", Shown(overlay.Entries[^2]));
        string error = Shown(overlay.Entries[^1]);
        Assert.StartsWith("[12:00:00]<color=#ff6666ff>it broke</color>\nStackTrace:\n", error);
        // The trace must reach back to the method that logged, not just to the logger.
        Assert.Contains(nameof(KeepsTheLastFiftyMessagesAndColoursErrorsWithTheirTrace), error);
    }

    [Fact]
    public void StopsListeningOnceDestroyed()
    {
        using var stage = new UiStage();
        var overlay = Overlay();
        overlay.Node.Destroy();
        stage.Step(2);

        Log.Info("after");
        Assert.Null(GM_Debug.Current);
        Assert.DoesNotContain(overlay.Entries, entry => entry.IsAlive());
    }

    [Fact]
    public void ViewerListsCollectedMessagesByKindUntilCleared()
    {
        using var stage = new UiStage();
        GMLogManager.Instance.InitLogo();
        // The second call must not subscribe again; the count of one "hello" below would otherwise
        // be two.
        GMLogManager.Instance.InitLogo();
        Log.Info("hello");
        Log.Warning("careful");
        var panel = stage.Canvas("""<Node name="Logs" use="debug/_logs"/>""").GetComponentInChildren<GM_LogPanel>()!;
        stage.Step();
        panel.ShowLogs();
        // Logged after the list was opened, so its row has to be added to a panel already on show.
        Log.Error("late");
        stage.Errors.Clear();

        var rows = panel.Node.Find("ScrollView/Viewport/Content")!.Children;
        // Rows are clones named after their kind. Only the last three are compared, as earlier
        // messages may have been collected too.
        Assert.Equal(["info", "warning", "error"], rows.Select(row => row.Name.Replace("(Clone)", "")).TakeLast(3));
        Assert.StartsWith("late\n", rows[^1].GetComponentInChildren<Text>()!.Value);
        Assert.Equal(1, GMLogManager.Instance.GetLogs().Count(data => data.msg.StartsWith("hello")));

        stage.Tap("Logs/clear");
        Assert.DoesNotContain(GMLogManager.Instance.GetLogs(), data => data.msg.StartsWith("hello"));
        Assert.Empty(panel.Node.Find("ScrollView/Viewport/Content")!.Children);
    }

    /// <summary>The overlay of a debug build, made and still hidden.</summary>
    private static GM_Debug Overlay()
    {
        // The build config has to come before Prepare, which makes no overlay in a release build.
        ZoGameConfigManager.Instance.LoadBuildConfig("""{"tm":true}""");
        GM_Debug.Prepare();
        return GM_Debug.Current!;
    }

    private static string Shown(Node entry) => entry.GetComponentInChildren<Text>()!.Value;
}
