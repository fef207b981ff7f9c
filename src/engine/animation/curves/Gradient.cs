/*
 * Turns one text of timed colours into four curves, one for each channel, and joins them again
 * whenever a colour is asked for.
 */
namespace LadleLane.Engine;

/// <summary>An immutable colour that changes over time, written "0:#fff 1:#f800". A new one is opaque white.</summary>
public sealed class Gradient
{
    public Gradient() : this("#fff")
    {
    }

    private Gradient(string text)
    {
        // Each channel reads the whole text again and keeps one component, so the four curves get
        // their keys from the same words.
        R = Curve.Parse(text, value => Color.Parse(value).R);
        G = Curve.Parse(text, value => Color.Parse(value).G);
        B = Curve.Parse(text, value => Color.Parse(value).B);
        A = Curve.Parse(text, value => Color.Parse(value).A);
    }

    internal Curve R { get; }

    internal Curve G { get; }

    internal Curve B { get; }

    internal Curve A { get; }

    public static Gradient Parse(string text) => new(text);

    public Color Evaluate(float time) =>
        new(R.Evaluate(time, Ease.Linear), G.Evaluate(time, Ease.Linear), B.Evaluate(time, Ease.Linear), A.Evaluate(time, Ease.Linear));
}
