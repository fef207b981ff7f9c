namespace LadleLane.Engine;

/// <summary>A clock that starts at a given moment and moves only with the frames, so that a run can be repeated.</summary>
public sealed class SteppedClock(DateTime start, TimeZoneInfo? zone = null) : Clock
{
    private DateTime _origin = DateTime.SpecifyKind(start, DateTimeKind.Utc).AddSeconds(-Time.PreciseReal);

    public override DateTime UtcNow => _origin.AddSeconds(Time.PreciseReal);

    public override TimeZoneInfo Zone { get; } = zone ?? TimeZoneInfo.Utc;

    /// <summary>Sets the clock forward or back with no time passing, as a user may.</summary>
    public void Shift(TimeSpan by) => _origin += by;
}
