namespace LadleLane.Game;

/// <summary>The side on which a story line's bubble appears: by speaker, left or right.</summary>
public enum Enum_CD2_2_d
{
    自动 = 0,
    左 = 1,
    右 = 2,
}
