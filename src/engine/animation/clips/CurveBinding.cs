/*
 * Reads the curve at the sampled time and hands the number to the slot; an on/off slot falls back
 * to step easing, though a key's own ease still wins.
 */
namespace LadleLane.Engine;

/// <summary>A curve that drives a number.</summary>
internal sealed class CurveBinding(Track track, float delay, FloatSlot slot, KeyBlend blend, Curve curve) : Binding(track, delay, curve.End)
{
    public override Slot Slot => slot;

    protected override void Apply(float time, float weight) =>
        slot.Apply(curve.Evaluate(time, slot.IsSwitch ? Ease.Step : Ease), blend, weight);
}
