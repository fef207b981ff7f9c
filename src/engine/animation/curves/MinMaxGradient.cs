namespace LadleLane.Engine;

/// <summary>
/// A particle colour: one colour or gradient, a random blend of two ("#fff..#fc0"), or a random point of a gradient ("any 0:#f00 1:#00f").
/// </summary>
public readonly struct MinMaxGradient
{
    private const string AnyPrefix = "any ";

    private readonly Gradient? _lowerGradient;
    private readonly Gradient? _upperGradient;
    private readonly Color _lower;
    private readonly Color _upper;
    private readonly bool _picksAtRandom;

    public MinMaxGradient(Color color) : this(color, color)
    {
    }

    public MinMaxGradient(Color lower, Color upper) => (_lower, _upper) = (lower, upper);

    public MinMaxGradient(Gradient gradient, bool picksAtRandom = false) : this(gradient, gradient) => _picksAtRandom = picksAtRandom;

    public MinMaxGradient(Gradient lower, Gradient upper) => (_lowerGradient, _upperGradient) = (lower, upper);

    public static implicit operator MinMaxGradient(Color color) => new(color);

    public static MinMaxGradient Parse(string text)
    {
        if (text.StartsWith(AnyPrefix, StringComparison.Ordinal))
            return new MinMaxGradient(Gradient.Parse(text[AnyPrefix.Length..]), picksAtRandom: true);

        var ends = text.Split("..", StringSplitOptions.TrimEntries);
        return text.Contains(':')
            ? new MinMaxGradient(Gradient.Parse(ends[0]), Gradient.Parse(ends[^1]))
            : new MinMaxGradient(Color.Parse(ends[0]), Color.Parse(ends[^1]));
    }

    /// <summary>The colour at a time, <paramref name="blend"/> of the way from the lower to the upper bound.</summary>
    public Color Evaluate(float time, float blend)
    {
        if (_lowerGradient is null || _upperGradient is null)
            return Color.Lerp(_lower, _upper, Maths.Clamp01(blend));
        if (_lowerGradient == _upperGradient)
            return _upperGradient.Evaluate(_picksAtRandom ? blend : time);
        return Color.Lerp(_lowerGradient.Evaluate(time), _upperGradient.Evaluate(time), Maths.Clamp01(blend));
    }

    /// <summary>The colour at a random time and a random blend.</summary>
    public Color Draw() => Evaluate(Chance.Value, Chance.Value);
}
