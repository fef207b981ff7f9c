namespace LadleLane.Engine;

/// <summary>One channel of a track, tied to the slot it drives.</summary>
internal abstract class Binding(Track track, float delay, float keysEnd)
{
    public abstract Slot Slot { get; }

    /// <summary>The clip time from which it no longer changes, unless it repeats.</summary>
    public float End => delay + keysEnd;

    protected Ease Ease => track.Ease;

    public void Sample(float length, bool isLooping, float time, float weight)
    {
        if (!Slot.Node.IsAlive())
            return;

        float local = time - delay;
        if (track.Repeat && keysEnd > 0)
            local = Maths.Repeat(Math.Min(time, length) - delay, keysEnd);
        else if (isLooping && local < 0 && local + length < keysEnd)
            local += length; // still on its way from the pass before
        Apply(local, weight);
    }

    protected abstract void Apply(float time, float weight);
}
