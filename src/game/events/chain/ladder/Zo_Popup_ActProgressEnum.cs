namespace LadleLane.Game;

/// <summary>The popup that a ladder is drawn for.</summary>
public enum Zo_Popup_ActProgressEnum
{
    Level,
    Lose,
    Win,
    Confirm,
}
