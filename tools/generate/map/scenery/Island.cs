namespace LadleLane.Generate;

/// <summary>The land that a road lies on: its shore, its cliff and its rivers.</summary>
internal sealed class Island(Road road)
{
    public const float Top = -200, Bottom = 920, CliffHeight = 32;

    private const float West = -330, CapeWidth = 380, CapeRise = 900;

    /// <summary>Where the east coast leaves the top of the picture.</summary>
    public float East { get; } = road.Turns[^1].X + 470;

    /// <summary>How far the camera may look.</summary>
    public float Width => East + 400;

    /// <summary>The edge of the lawn, from west to east.</summary>
    public List<Vector2> Shore => field ??= [.. ShoreSteps().Select(x => new Vector2(x, ShoreAt(x)))];

    public static float CliffAt(float x) => 146 + 22 * MathF.Sin(x / 140 + 2) + 12 * MathF.Sin(x / 83);

    /// <summary>A river winds, but passes squarely under its bridge.</summary>
    public static float RiverAt(Vector2 bridge, float y) => bridge.X + 17 * (MathF.Cos((y - bridge.Y) / 48) - 1);

    public float ShoreAt(float x)
    {
        float intoCape = Math.Clamp(Math.Max(x - (East - CapeWidth), West + CapeWidth - x) / CapeWidth, 0, 1);
        return 560 + 15 * MathF.Sin(x / 130) + 9 * MathF.Sin(x / 71 + 1) - CapeRise * (1 - MathF.Sqrt(1 - MathF.Pow(intoCape, 3)));
    }

    public float DistanceToShore(Vector2 point) => Shore.Min(edge => Vector2.Distance(edge, point));

    private IEnumerable<float> ShoreSteps()
    {
        for (float x = West; x < East; x += Math.Min(x - West, East - x) < 60 ? 5 : 24)
            yield return x;
        yield return East;
    }
}
