/*
 * Writes the picture due at the sampled time; weight goes unused, as one sprite simply replaces
 * another.
 */
namespace LadleLane.Engine;

/// <summary>A flip-book that drives a picture.</summary>
internal sealed class SpriteBinding(Track track, float delay, SpriteSlot slot, SpriteKeys keys) : Binding(track, delay, keys.End)
{
    public override Slot Slot => slot;

    protected override void Apply(float time, float weight) => slot.Write(keys.At(time));
}
