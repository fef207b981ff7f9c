namespace LadleLane.Game;

/// <summary>The popup that a column of event tags hangs beside.</summary>
public enum Zo_ActFightDropEntryType
{
    PopLevel = 0,
    Win = 1,
    Lose = 2,
}
