namespace LadleLane.Game;

/// <summary>How far an ordered dish has come: wanted, flying in, being ticked off, done.</summary>
public enum Zo_MonoUIFood_ServeFlag
{
    WaitServe,
    MarkServe,
    MarkFinish,
    ServeFinish,
}
