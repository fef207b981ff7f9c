namespace LadleLane.Game;

/// <summary>Who starts the cooking on a device.</summary>
public enum Enum_CF3_m
{
    手动 = 0, // the player
    自动全部同时烹饪 = 11, // automatic, all slots together
    自动烹饪直到_设备ID1满 = 12, // automatic until another device is full
    自动全部单独烹饪 = 21, // automatic, each slot on its own
}
