namespace LadleLane.Game;

/// <summary>The states of a level run.</summary>
public enum Zo_FightState
{
    /// <summary>Being built, or waiting behind the target banner.</summary>
    Init = 0,

    /// <summary>In play, though an offer or a tutorial may hold it.</summary>
    Start = 1,

    Pause = 2,

    /// <summary>Over; the last icons may still land and turn it into a win.</summary>
    End = 3,

    /// <summary>Won; the win effect plays.</summary>
    WaitEnd = 4,

    /// <summary>Lost; the lose popup follows.</summary>
    WaitQuit = 5,

    /// <summary>Won; the win popup follows.</summary>
    WaitWin = 6,

    ErrorLoadData = 11,
}
