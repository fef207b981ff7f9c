namespace LadleLane.Game;

/// <summary>The stages of a cooking slot: Cooking1 cooks the food, Cooking2 is the time until it spoils.</summary>
public enum Zo_DeviceTool_Status
{
    Idle = 0,
    Cooking1 = 10,
    Cooking1_DonePre = 11,
    Cooking1_Done = 12,
    Cooking1_Move = 13,
    Cooking2 = 20,
    Cooking2_Done = 21,
    Ready = 30,
    Init = 99,
}
