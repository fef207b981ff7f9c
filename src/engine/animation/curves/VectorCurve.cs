namespace LadleLane.Engine;

/// <summary>A curve for each of two axes, written "0:0,40 0.3:0,0". A single number serves both.</summary>
public sealed class VectorCurve(Curve x, Curve y)
{
    public Curve X => x;

    public Curve Y => y;

    public static VectorCurve Parse(string text) => new(Axis(text, 0), Axis(text, ^1));

    private static Curve Axis(string text, Index axis) => Curve.Parse(text, value => KeyText.Number(value.Split(',', ' ')[axis]));
}
