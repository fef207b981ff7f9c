/*
 * Checks the clock label of the debug tools, with server time switched off and with it on but not
 * yet synchronised. Readout sets the switch before it creates the label, so that the first frame
 * already follows it.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ServerTimeReadoutTests
{
    [Fact]
    public void FollowsTheDeviceClockTwiceASecondWhileServerTimeIsOff()
    {
        using var stage = new UiStage();
        var text = Readout(stage, serverTime: false);
        Assert.Equal(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss"), text.Value);

        stage.Clock.Shift(TimeSpan.FromMinutes(5));
        stage.Run(0.3);
        // After 0.3 s the label must still be old. Only the 16 characters up to the minute are
        // compared, because the shift was five whole minutes; the next 0.3 s passes the
        // half-second mark.
        Assert.NotEqual(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm"), text.Value[..16]);
        stage.Run(0.3);
        Assert.Equal(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss"), text.Value);
    }

    [Fact]
    public void SaysSoWhileServerTimeIsOnButNotYetKnown()
    {
        using var stage = new UiStage();
        Assert.Equal("未同步到网络时间", Readout(stage, serverTime: true).Value);
    }

    /// <summary>The readout after its first frame.</summary>
    private static Text Readout(UiStage stage, bool serverTime)
    {
        ZoBaseSDKManager.EnableNetWorkTime = serverTime;
        var text = stage.Canvas("""<Node name="time" use="kit/label"><GMDebugNetTime/></Node>""").GetComponentInChildren<Text>()!;
        stage.Step();
        return text;
    }
}
