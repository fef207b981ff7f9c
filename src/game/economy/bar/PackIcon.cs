/*
 * Sets the bag to 1.2 times its resting scale on TriggerScale and lets Tick ease it back.
 */
namespace LadleLane.Game;

/// <summary>The bag that items fly to; it bumps as each one lands.</summary>
public class PackIcon : Component
{
    private const float BumpScale = 1.2f;
    private const float EasingPerSecond = 10;

    private float m_DefaultScale = 1;
    private bool m_TriggerScale;

    public void TriggerScale()
    {
        // Starts from the resting scale, not the current one, so items landing close together do
        // not make the bag grow further.
        SetScale(m_DefaultScale * BumpScale);
        m_TriggerScale = true;
    }

    protected override void Started() => m_DefaultScale = Node.LocalScale.X;

    protected override void Tick()
    {
        if (m_TriggerScale)
        {
            SetScale(Maths.Lerp(Node.LocalScale.X, m_DefaultScale, Maths.Clamp01(EasingPerSecond * Time.Delta)));
        }
    }

    private void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, Node.LocalScale.Z);
}
