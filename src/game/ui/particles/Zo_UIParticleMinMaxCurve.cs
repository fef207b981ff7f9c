/*
 * Holds a main curve and one per axis, with separated telling which of them count. Evaluate
 * follows that flag, while DrawAxes reads the axis curves regardless, so callers check separated
 * first when they want one shared draw.
 */
namespace LadleLane.Game;

/// <summary>An emitter setting with one value for all axes ("20..40") or one for each ("10; 20..40; 0").</summary>
public struct Zo_UIParticleMinMaxCurve
{
    public bool separable;
    public bool separated;
    public MinMaxCurve mainCurve;
    public MinMaxCurve xCurve;
    public MinMaxCurve yCurve;
    public MinMaxCurve zCurve;

    public Zo_UIParticleMinMaxCurve(MinMaxCurve value, bool separated = false, bool separable = true)
    {
        (this.separated, this.separable) = (separated, separable);
        mainCurve = xCurve = yCurve = zCurve = value;
    }

    public Zo_UIParticleMinMaxCurve(Curve curve, bool separated = false, bool separable = true)
        : this(new MinMaxCurve(1, curve), separated, separable)
    {
    }

    public static Zo_UIParticleMinMaxCurve Parse(string text)
    {
        // "10; 20..40; 0" gives x 10, y 20..40 and z 0, with the main curve equal to x. Two parts
        // leave z at its default, and parts after the third are parsed but not kept.
        var axes = Array.ConvertAll(text.Split(';'), MinMaxCurve.Parse);
        return axes.Length == 1
            ? new Zo_UIParticleMinMaxCurve(axes[0])
            : new Zo_UIParticleMinMaxCurve(axes[0], separated: true) { yCurve = axes[1], zCurve = axes.ElementAtOrDefault(2) };
    }

    public readonly Vector3 Evaluate(float time, float blend) => separated
        ? new Vector3(xCurve.Evaluate(time, blend), yCurve.Evaluate(time, blend), zCurve.Evaluate(time, blend))
        : new Vector3(mainCurve.Evaluate(time, blend));

    /// <summary>Draws each axis by itself.</summary>
    public readonly Vector3 DrawAxes() => new(xCurve.Draw(), yCurve.Draw(), zCurve.Draw());
}
