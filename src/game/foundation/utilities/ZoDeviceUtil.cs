/*
 * Builds identifying texts from the runtime identifier, the system description and App.DeviceId,
 * and logs them with other machine facts. GetMacAddress looks for a hardware address once, falls
 * back to GetDeviceId, and keeps the answer in a static field.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace LadleLane.Game;

/// <summary>Texts that identify this device, for the tester panels and the log.</summary>
public static class ZoDeviceUtil
{
    public const string DeviceKind = "Desktop";

    /// <summary>The engine does not tell which graphics device it draws on.</summary>
    private const int GraphicsDeviceId = 0;

    /// <summary>
    /// Empty means not looked up yet; once filled it stays for the life of the process, even if the
    /// network adapters change.
    /// </summary>
    private static string m_PhysicalAddress = "";

    private static string Model => RuntimeInformation.RuntimeIdentifier;
    private static string SystemName => RuntimeInformation.OSDescription;

    /// <summary>The first network interface's hardware address, or the device id when there is none.</summary>
    public static string GetMacAddress()
    {
        if (m_PhysicalAddress.Length == 0)
        {
            // A null address from a failed or fruitless search and an empty one both end in the
            // device id.
            m_PhysicalAddress = FirstHardwareAddress() is { Length: > 0 } address ? address : GetDeviceId();
        }

        return m_PhysicalAddress;
    }

    public static string GetDeviceId() => $"{Model}_{SystemName}_{App.DeviceId}_{DeviceKind}_{GraphicsDeviceId}";

    public static string GetDeviceAdId() => $"{SystemName}_{App.DeviceId}";

    public static void ShowDeviceInfo()
    {
        ZoDebug.Log("设备模型：" + Model);
        ZoDebug.Log("设备名称：" + Environment.MachineName);
        ZoDebug.Log("设备类型：" + DeviceKind);
        ZoDebug.Log("设备唯一标识符：" + App.DeviceId);
        ZoDebug.Log("显卡ID：" + GraphicsDeviceId);
        // Shifting right by 20 divides by 1048576, so 8589934592 bytes are logged as 8192.
        ZoDebug.Log("系统内存大小（单位：MB）：" + (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));
        ZoDebug.Log("系统：" + SystemName);
        ZoDebug.Log("系统：" + Environment.OSVersion.Platform);
    }

    private static string? FirstHardwareAddress()
    {
        try
        {
            // An adapter described as "en0" wins even with an empty address; otherwise one without
            // an address is passed over. No match gives a default tuple, whose Address is null.
            return NetworkInterface.GetAllNetworkInterfaces()
                .Select(adapter => (adapter.Description, Address: adapter.GetPhysicalAddress().ToString().Trim()))
                .FirstOrDefault(adapter => adapter.Description == "en0" || adapter.Address.Length > 0)
                .Address;
        }
        catch (NetworkInformationException)
        {
            return null;
        }
    }
}
