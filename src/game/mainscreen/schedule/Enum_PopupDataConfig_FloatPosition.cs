namespace LadleLane.Game;

/// <summary>The side panel that holds a row's button.</summary>
public enum Enum_PopupDataConfig_FloatPosition
{
    Left = 3001,
    Right = 3002,
    Bottom = 3003,
}
