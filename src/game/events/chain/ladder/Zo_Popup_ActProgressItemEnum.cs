namespace LadleLane.Game;

/// <summary>A ladder step's look: a later level, a won one, or the one to play.</summary>
public enum Zo_Popup_ActProgressItemEnum
{
    Gray,
    Green,
    Yellow,
}
