namespace LadleLane.Game;

/// <summary>Flies its node along a curve to a place in the world.</summary>
public class ZoIconAni : Component
{
    /// <summary>An idle animation that the node plays on its way, from a random point.</summary>
    public Animator? m_Animator;
    public string m_AnimationName = "";

    /// <summary>Whole flights per second.</summary>
    public float Speed = 1;

    private bool m_StartAni;
    private float m_AniTIme;
    private float m_DelaySeconds;
    private float m_CurrentDelaySeconds;
    private Vector2 m_BezierStartPoint;
    private Vector2 m_BezierControllPoint;
    private Vector2 m_BezierEndPoint;
    private bool m_EnableScaleAnimation;
    private float m_CurrentScale;
    private float m_TargetScale;
    private bool m_DestroyOnFinish;
    private Action<Node>? m_CompletedCallback;

    /// <summary>The node has been drawn at its target; it arrives on the next frame.</summary>
    private bool m_WaitOneFrame;

    public void OnFlyToPosition(Vector3 target, Vector3 control, float delaySeconds, Action<Node>? completed, bool destroyOnFinish = true)
    {
        (m_BezierStartPoint, m_BezierControllPoint, m_BezierEndPoint) = (Node.Position.XY(), control.XY(), target.XY());
        (m_DelaySeconds, m_CurrentDelaySeconds) = (delaySeconds, 0);
        m_CompletedCallback = completed;
        m_DestroyOnFinish = destroyOnFinish;
        m_AniTIme = 0;
        m_WaitOneFrame = false;
        m_StartAni = true;
    }

    /// <summary>Makes the scale reach this value as the node arrives.</summary>
    public void OnScaleAnimation(float targetScale)
    {
        m_EnableScaleAnimation = true;
        (m_CurrentScale, m_TargetScale) = (Node.LocalScale.X, targetScale);
    }

    protected override void Started() => m_Animator?.Play(m_AnimationName, Chance.Value);

    protected override void Tick()
    {
        if (!m_StartAni)
        {
            return;
        }

        if (m_CurrentDelaySeconds < m_DelaySeconds)
        {
            m_CurrentDelaySeconds += Time.Delta;
        }
        else if (!m_WaitOneFrame)
        {
            m_AniTIme = Maths.Clamp01(m_AniTIme + Time.Delta * Speed);
            Place();
            m_WaitOneFrame = m_AniTIme >= 1;
        }
        else
        {
            Arrive();
        }
    }

    private void Place()
    {
        var point = ZoBezier.BezierV2(m_BezierStartPoint, m_BezierControllPoint, m_BezierControllPoint, m_BezierEndPoint, m_AniTIme);
        Node.Position = point.WithZ(0);
        Node.LocalPosition = Node.LocalPosition.WithZ(0);
        if (m_EnableScaleAnimation)
        {
            var scale = Maths.Lerp(m_CurrentScale, m_TargetScale, m_AniTIme);
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    private void Arrive()
    {
        m_StartAni = false;
        if (m_DestroyOnFinish)
        {
            Node.Destroy();
        }

        m_CompletedCallback?.Invoke(Node);
    }
}
