namespace LadleLane.Game;

/// <summary>The part of a cooking slot that takes taps.</summary>
public sealed class Zo_MonoDeviceTouch : Zo_FightTouchObject
{
    /// <summary>Makes the slots of another device swell along when this one is pressed.</summary>
    public void BindScale(int deviceId)
    {
        if (LevelView.Rules?.GetDeviceById(deviceId) is { DeviceObj: not null } device)
        {
            m_LinkedAniTransforms.AddRange(device.m_ToolList.Select(slot => slot.m_ToolObject?.Node.Find("Device")).OfType<Node>());
        }
    }

    public void ClearBindAnimation() => m_LinkedAniTransforms.Clear();
}
