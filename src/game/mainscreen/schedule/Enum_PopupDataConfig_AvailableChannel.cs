namespace LadleLane.Game;

/// <summary>The channels that a row is limited to. One for all channels has 0.</summary>
public enum Enum_PopupDataConfig_AvailableChannel
{
    CN = 4001,
    OVERSEA = 4002,
}
