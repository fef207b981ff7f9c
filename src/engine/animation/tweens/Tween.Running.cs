/*
 * Keeps the list of running tweens and moves them on before each tick. A tween's constructor
 * enters it in the list; killing or completing only marks it inactive, and the sweep after the
 * pass takes it out.
 */
namespace LadleLane.Engine;

public partial class Tween
{
    private static readonly List<Tween> _running = [];

    static Tween()
    {
        Loop.BeforeTick += AdvanceAll;
        Loop.Resetting += _running.Clear;
    }

    /// <summary>
    /// At a full share it passes the end value itself, free of rounding error.
    /// </summary>
    public static Tween Float(float from, float to, float seconds, Action<float> update) =>
        new(seconds, null, share => update(share == 1 ? to : from + (to - from) * share));

    /// <summary>
    /// Subtracting as double keeps distant ends from overflowing int.
    /// </summary>
    public static Tween Int(int from, int to, float seconds, Action<int> update) =>
        new(seconds, null, share => update(from + (int)Math.Round(((double)to - from) * share)));

    public static Sequence Sequence() => new();

    /// <summary>Calls back after a wait in game time.</summary>
    public static Tween Delayed(float seconds, Action action) => new Tween(seconds, null, null).OnComplete(action);

    /// <summary>Kills every tween with this id, or with this node or component as its target.</summary>
    public static void Kill(object? idOrTarget)
    {
        foreach (var tween in _running)
        {
            // Null must match nothing, or it would kill every tween lacking a node or component.
            if (idOrTarget is not null && (idOrTarget.Equals(tween.Id) || idOrTarget == tween._node || idOrTarget == tween._component))
                tween.Kill();
        }
    }

    private static void AdvanceAll()
    {
        // Tweens made by a callback start on the next frame.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var tween = _running[i];
            try
            {
                // A tween in a sequence is moved by that sequence, so advancing it here would run
                // it twice.
                if (!tween._isInSequence)
                    tween.Seek(tween._elapsed += tween._isUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again next frame; the others still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _running.RemoveAll(static tween => !tween.IsActive || tween._isInSequence);
    }
}
