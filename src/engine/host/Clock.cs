/*
 * Converts between UTC and the zone's wall time, drawing on two members that a subclass can
 * replace.
 */
namespace LadleLane.Engine;

/// <summary>The device's calendar clock and time zone.</summary>
public class Clock
{
    public virtual DateTime UtcNow => DateTime.UtcNow;

    public virtual TimeZoneInfo Zone => TimeZoneInfo.Local;

    public DateTime Now => ToLocal(UtcNow);

    public DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>
    /// Unspecified makes GetUtcOffset read the value as the zone's own wall time, without
    /// converting it first.
    /// </summary>
    public DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(
        local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
