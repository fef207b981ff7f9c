namespace LadleLane.Game;

/// <summary>Shows the device's id, which testers quote in their reports.</summary>
public sealed class GMTextDebugDeviceId : Component
{
    protected override void Started() => Node.GetComponentInChildren<Text>()?.Value = "ID:" + ZoDeviceUtil.GetMacAddress();
}
