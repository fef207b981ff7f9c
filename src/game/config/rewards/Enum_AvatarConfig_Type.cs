namespace LadleLane.Game;

/// <summary>A picture or the frame around it.</summary>
public enum Enum_AvatarConfig_Type
{
    头像 = 1001,
    头像框 = 1002,
}
