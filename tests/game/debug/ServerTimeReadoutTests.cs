using LadleLane.Game;

namespace LadleLane.Tests;

public class ServerTimeReadoutTests
{
    [Fact]
    public void FollowsTheDeviceClockTwiceASecondWhileServerTimeIsOff()
    {
        using var stage = new UiStage();
        ZoBaseSDKManager.EnableNetWorkTime = false;
        var text = stage.Canvas("""<Node name="time" use="kit/label"><GMDebugNetTime/></Node>""").GetComponentInChildren<Text>()!;
        stage.Step();
        Assert.Equal(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss"), text.Value);

        stage.Clock.Shift(TimeSpan.FromMinutes(5));
        stage.Run(0.3);
        Assert.NotEqual(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm"), text.Value[..16]);
        stage.Run(0.3);
        Assert.Equal(stage.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss"), text.Value);
    }

    [Fact]
    public void SaysSoWhileServerTimeIsOnButNotYetKnown()
    {
        using var stage = new UiStage();
        ZoBaseSDKManager.EnableNetWorkTime = true;
        var text = stage.Canvas("""<Node name="time" use="kit/label"><GMDebugNetTime/></Node>""").GetComponentInChildren<Text>()!;
        stage.Step();
        Assert.Equal("未同步到网络时间", text.Value);
    }
}
