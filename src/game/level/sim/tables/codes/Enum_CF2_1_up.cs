namespace LadleLane.Game;

/// <summary>Whether a level suggests an upgrade.</summary>
public enum Enum_CF2_1_up
{
    无 = 0, // no tip
    提示 = 1, // tip
}
