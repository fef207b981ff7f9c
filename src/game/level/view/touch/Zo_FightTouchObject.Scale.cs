namespace LadleLane.Game;

public partial class Zo_FightTouchObject
{
    public const float DefaultScaleX = 1;
    public const float DefaultScaleY = 1;
    public const float TouchScaleMul = 0.135f;

    private const float GrowRate = 50;
    private const float ShrinkRate = 26;

    /// <summary>How long after a release the slot is sent to rest once more, in real time.</summary>
    private const double RestAgainSeconds = 0.2;

    private static readonly Vector2 _restScale = new(DefaultScaleX, DefaultScaleY);
    private static readonly Vector2 _pressedScale = _restScale * (1 + TouchScaleMul);

    public bool m_EnableTouchScaleAni = true;

    /// <summary>When set, this node is scaled in place of the component's own.</summary>
    public Node? m_LinkedAniTransform;

    /// <summary>Nodes that scale along.</summary>
    public List<Node> m_LinkedAniTransforms = [];

    private bool m_TouchAni;

    /// <summary>When each release still owes its second return to rest, earliest first. Checked as the component ticks, since every tap releases.</summary>
    private readonly Queue<double> _restAgainAt = new(4);

    public float CurrentScaleX { get; set; } = DefaultScaleX;

    public float CurrentScaleY { get; set; } = DefaultScaleY;

    /// <summary>Returns to rest, and makes sure of it a moment later.</summary>
    public void ChangeDefaultScale()
    {
        EaseTo(_restScale);
        _restAgainAt.Enqueue(Time.PreciseReal + RestAgainSeconds);
    }

    /// <summary>Looks pressed for a moment, though nobody pressed.</summary>
    public virtual void SimTouchDownAnimation() => Simulate(null).Forget();

    public virtual void SimTouchDown() => Simulate(() => m_TouchDownCallback?.Invoke()).Forget();

    public virtual void SimTouch() => Simulate(() =>
    {
        m_Touched = false;
        OnTouched();
    }).Forget();

    public void OnUpdateAnimation()
    {
        if (!m_EnableTouchScaleAni || !m_TouchAni)
        {
            return;
        }

        var node = m_LinkedAniTransform.IsAlive() ? m_LinkedAniTransform : Node;
        var scale = node.LocalScale.XY();
        var target = new Vector2(CurrentScaleX, CurrentScaleY);
        m_TouchAni = Vector2.DistanceSquared(scale, target) > 1e-8f;
        var rate = target.X > scale.X ? GrowRate : ShrinkRate;
        node.LocalScale = Vector2.Lerp(scale, target, m_TouchAni ? Maths.Clamp01(rate * Time.Delta) : 1).WithZ(node.LocalScale.Z);
        foreach (var linked in m_LinkedAniTransforms)
        {
            linked.LocalScale = node.LocalScale;
        }
    }

    protected override void Tick()
    {
        bool due = false;
        while (_restAgainAt.TryPeek(out double at) && Loop.IsDue(at))
        {
            _restAgainAt.Dequeue();
            due = true;
        }

        if (due)
        {
            EaseTo(_restScale);
        }

        OnUpdateAnimation();
    }

    /// <summary>A food that is served by the press takes this component with it; its slot must not stay swollen.</summary>
    protected override void Destroyed() => ReleaseLinked();

    /// <summary>Lets the node that this one swells ease back to rest, as when a food's look goes from its slot.</summary>
    public void ReleaseLinked()
    {
        if (m_LinkedAniTransform.IsAlive() && m_LinkedAniTransform.GetComponent<Zo_FightTouchObject>() is { } slot)
        {
            slot.EaseTo(_restScale);
        }
    }

    private void ForgetSwell()
    {
        _restAgainAt.Clear();
        m_TouchAni = false;
        (CurrentScaleX, CurrentScaleY) = (DefaultScaleX, DefaultScaleY);
    }

    private void EaseTo(Vector2 scale)
    {
        m_TouchAni = true;
        (CurrentScaleX, CurrentScaleY) = (scale.X, scale.Y);
    }

    private async Task Simulate(Action? released)
    {
        if (m_EnableTouchScaleAni)
        {
            EaseTo(_pressedScale);
            Node.LocalScale = _pressedScale.WithZ(Node.LocalScale.Z);
        }

        await ZoTask.Delay(Chance.Range(50, 100));
        EaseTo(_restScale);
        released?.Invoke();
    }
}
