namespace LadleLane.Engine;

/// <summary>Tweens, waits and callbacks on one time line. It ends silently when it comes to a tween whose target is destroyed.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    internal Sequence() : base(0, null, null)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(seconds, null, null));

    public Sequence AppendCallback(Action action) => Append(Delayed(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.JoinSequence();
        _steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.Delay + tween.Duration);
        return this;
    }

    private protected override bool Show(float time)
    {
        for (int i = 0; i < _steps.Count && IsActive; i++)
        {
            if (!_steps[i].Tween.Seek(time - _steps[i].Start))
                return false;
        }
        return true;
    }
}
