namespace LadleLane.Game;

/// <summary>A node of a device's template, such as a padlock, that shows at exactly one device level.</summary>
public sealed class Zo_MonoDeviceToolLock : Component
{
    public int m_ShowLvEq;
}
