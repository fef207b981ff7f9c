namespace LadleLane.Engine;

/// <summary>An immutable function of time through keyframes, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>Reads "0:0.6 0.2:1.05 0.3:1" as a smooth curve.</summary>
    public static Curve Parse(string text) => Parse(text, KeyText.Number);

    /// <summary>A curve that starts and ends level and never overshoots a key.</summary>
    public static Curve Smooth(params Keyframe[] points)
    {
        var keys = (Keyframe[])points.Clone();
        for (int i = 1; i < keys.Length - 1; i++)
        {
            float before = Slope(keys[i - 1], keys[i]);
            float after = Slope(keys[i], keys[i + 1]);
            float tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = keys[i] with { InTangent = tangent, OutTangent = tangent };
        }
        return new Curve(keys);
    }

    internal static Curve Parse(string text, Func<string, float> value) =>
        Smooth(Array.ConvertAll(KeyText.Split(text), key => new Keyframe(key.Time, value(key.Value), Ease: key.Ease)));

    /// <summary>The value at a time; <paramref name="ease"/> serves the keys that name none.</summary>
    public float Evaluate(float time, Ease ease = Ease.Default)
    {
        if (keys.Length == 0)
            return 0;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease != Ease.Default)
            ease = to.Ease;
        if (ease != Ease.Default)
            return from.Value + (to.Value - from.Value) * ease.Apply(t);

        float bend = t * (1 - t) * span * ((1 - t) * from.OutTangent - t * to.InTangent);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private static float Slope(Keyframe from, Keyframe to) => to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
