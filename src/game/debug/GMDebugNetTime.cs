namespace LadleLane.Game;

/// <summary>Shows the game's clock twice a second, so that testers see whether server time holds.</summary>
public sealed class GMDebugNetTime : Component
{
    private const float Interval = 0.5f;

    public Text? text;
    public float tick;

    protected override void Tick()
    {
        tick -= Time.Delta;
        if (tick >= 0)
            return;

        tick = Interval;
        text ??= Node.GetComponent<Text>();
        text?.Value = ZoBaseSDKManager.NetworkTimeValid
            ? ZoBaseSDKManager.GetCurrentTime(true).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)
            : "未同步到网络时间";
    }
}
