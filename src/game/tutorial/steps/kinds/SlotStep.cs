namespace LadleLane.Game;

/// <summary>Points at the first slot of a device.</summary>
public abstract class SlotStep(int id, int device, float? size = null) : NumberedStep(id)
{
    protected Zo_DeviceTool? m_Tool;

    public override int PointedDevice => device;

    protected override void AddTargets()
    {
        m_Tool = Require(Rules?.FindDeviceTool(device), $"找不到设备{device}");
        PointAt(m_Tool.m_ToolObject?.Node, size ?? UsualSize, autoSize: size == null);
    }

    /// <summary>The overlay took the player's tap; this passes it on to the kitchen.</summary>
    protected void TapThen<T>() where T : NumberedStep, new()
    {
        m_Tool?.OnTouchDown();
        Then<T>();
    }
}
