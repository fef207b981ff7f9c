namespace LadleLane.Game;

/// <summary>
/// Drops a food that has just appeared onto its slot with a squash. A food's view keeps one, switched off between drops.
/// </summary>
public sealed class Zo_MonoFoodAni : Component
{
    private const float m_ScaleX = 1;
    private const float m_ScaleY = 0.6f;
    private const float m_AniYOff = 0.75f;
    private const float m_AniYStartOff = 0.1f;
    private const float m_AniYTarget = -m_AniYOff;
    private const float m_AniYStart = m_AniYTarget + m_AniYStartOff;
    private const float m_TimeSpeed = 3.33f;
    private const float Squash = 0.13f;

    private Node[] _raised = [];
    private float m_Tick;

    /// <summary>Whether a drop is under way.</summary>
    public bool IsPlaying => IsEnabled;

    /// <summary>Takes the nodes that a drop lifts: the view's parts as they are now, not what is added to it later.</summary>
    public void Remember() => _raised = [.. Node.Children];

    /// <summary>Moves the node's origin below the food, so that the food squashes towards its base, and starts the drop.</summary>
    public void Play()
    {
        m_Tick = 0;
        Raise(m_AniYOff);
        Node.LocalPosition = new Vector3(0, m_AniYStart, 0);
        IsEnabled = true;
    }

    /// <summary>Ends a drop under way at once, in the pose that it ends in.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Restore();
    }

    public void Restore()
    {
        Node.LocalScale = Vector3.One;
        Raise(-m_AniYOff);
        Node.LocalPosition = Vector3.Zero;
        IsEnabled = false;
    }

    protected override void Tick()
    {
        m_Tick += Time.Delta * m_TimeSpeed;
        if (m_Tick >= 1)
        {
            Restore();
            return;
        }

        Node.LocalPosition = new Vector3(0, ZoBezier.Bezier3(m_AniYStart, m_AniYTarget, m_AniYTarget, 2 * m_Tick), 0);
        var amount = MathF.Sin(ZoBezier.Bezier3(0, 1.8f, 1, m_Tick) * MathF.PI) * Squash;
        Node.LocalScale = new Vector3(1 + m_ScaleX * amount, 1 - m_ScaleY * amount, 1);
    }

    private void Raise(float height)
    {
        foreach (var child in _raised)
        {
            if (child.IsAlive())
                child.LocalPosition += new Vector3(0, height, 0);
        }
    }
}
