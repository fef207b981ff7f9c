namespace LadleLane.Playtest;

/// <summary>
/// The seconds of play for which no control could be pressed, from looks during moves and after each. A screen that
/// is covered at the end of a long wait has been so since the last look, not for the whole wait.
/// </summary>
internal sealed class ControlDrought
{
    private double _lookedDuringMove;

    public double Seconds { get; private set; }

    /// <summary>A look during a move, so many seconds after the last.</summary>
    public void Look(bool canPress, double seconds)
    {
        Seconds = canPress ? 0 : Seconds + seconds;
        _lookedDuringMove += seconds;
    }

    /// <summary>The look after a move of so many seconds, of which those that looks during it counted already are left out.</summary>
    public void MoveEnded(bool canPress, double seconds)
    {
        Look(canPress, Math.Max(0, seconds - _lookedDuringMove));
        _lookedDuringMove = 0;
    }
}
