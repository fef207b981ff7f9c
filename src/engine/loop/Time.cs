namespace LadleLane.Engine;

/// <summary>The clocks of the frame loop, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    private const double LongestFrame = 1.0 / 3;

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The game time of this frame: scaled, and capped so that a stall does not skip play.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real length of this frame, pauses included.</summary>
    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)Precise;

    public static float UnscaledNow => (float)PreciseReal;

    public static float RealTime => UnscaledNow;

    /// <summary><see cref="Now"/> at full precision.</summary>
    public static double Precise { get; private set; }

    /// <summary><see cref="RealTime"/> at full precision, which a float loses after some hours.</summary>
    public static double PreciseReal { get; private set; }

    internal static void Advance(double realSeconds)
    {
        double scaled = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        UnscaledDelta = (float)realSeconds;
        Delta = (float)scaled;
        PreciseReal += realSeconds;
        Precise += scaled;
    }

    internal static void Reset() => (Frame, Scale, Delta, UnscaledDelta, Precise, PreciseReal) = (0, 1, 0, 0, 0, 0);
}
