namespace LadleLane.Game;

/// <summary>The level number from which a device is available; 0 from the start.</summary>
public sealed record Zo_FightDeviceCfg(int DeviceId, int Level);
