namespace LadleLane.Engine;

/// <summary>A particle setting: a number ("3") or a curve ("0:0 1:1"), or a random choice between two of either ("2..5").</summary>
public readonly struct MinMaxCurve
{
    private readonly Curve? _lowerCurve;
    private readonly Curve? _upperCurve;
    private readonly float _multiplier;
    private readonly float _lower;
    private readonly float _upper;

    public MinMaxCurve(float constant) : this(constant, constant)
    {
    }

    public MinMaxCurve(float lower, float upper) => (_lower, _upper) = (lower, upper);

    public MinMaxCurve(float multiplier, Curve curve) : this(multiplier, curve, curve)
    {
    }

    public MinMaxCurve(float multiplier, Curve lower, Curve upper) => (_multiplier, _lowerCurve, _upperCurve) = (multiplier, lower, upper);

    /// <summary>Whether the value changes with time.</summary>
    public bool IsCurve => _upperCurve is not null;

    public static implicit operator MinMaxCurve(float constant) => new(constant);

    public static MinMaxCurve Parse(string text)
    {
        var ends = text.Split("..");
        return text.Contains(':')
            ? new MinMaxCurve(1, Curve.Parse(ends[0]), Curve.Parse(ends[^1]))
            : new MinMaxCurve(KeyText.Number(ends[0]), KeyText.Number(ends[^1]));
    }

    /// <summary>The value at a time, <paramref name="blend"/> of the way from the lower to the upper bound.</summary>
    public float Evaluate(float time, float blend) => _lowerCurve is null || _upperCurve is null
        ? Maths.Lerp(_lower, _upper, Maths.Clamp01(blend))
        : Maths.Lerp(_lowerCurve.Evaluate(time), _upperCurve.Evaluate(time), Maths.Clamp01(blend)) * _multiplier;

    /// <summary>The largest value it takes: the larger bound, or the highest key of either curve.</summary>
    public float Greatest => _lowerCurve is null || _upperCurve is null
        ? Math.Max(_lower, _upper)
        : Math.Max(Highest(_lowerCurve) * _multiplier, Highest(_upperCurve) * _multiplier);

    /// <summary>The value at a random time and a random blend.</summary>
    public float Draw() => Evaluate(Chance.Value, Chance.Value);

    private static float Highest(Curve curve)
    {
        float highest = curve.Keys.Count == 0 ? 0 : float.MinValue;
        foreach (var key in curve.Keys)
            highest = Math.Max(highest, key.Value);
        return highest;
    }
}
