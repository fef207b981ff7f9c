namespace LadleLane.Game;

/// <summary>The pose of the guide character: hand raised, thinking, or arms crossed.</summary>
public enum Enum_CD2_1_Guide_fa
{
    举手 = 0,
    思考 = 1,
    抱胸 = 2,
}
