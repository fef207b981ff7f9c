namespace LadleLane.Game;

/// <summary>Bumps an icon of the currency bar when something lands on it.</summary>
public abstract class CurrencyBar_IconAni : Component
{
    private const float EasingPerSecond = 20;

    /// <summary>How much each bump adds to the scale; bumps compound.</summary>
    public float m_ScaleSize = 0.2f;

    private Vector3 _restScale = Vector3.One;

    public void TriggerScale() => Node.LocalScale *= new Vector3(1 + m_ScaleSize, 1 + m_ScaleSize, 1);

    protected override void Created() => _restScale = Node.LocalScale;

    protected override void Tick()
    {
        if (Node.LocalScale != _restScale)
        {
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, _restScale, Maths.Clamp01(EasingPerSecond * Time.Delta));
        }
    }
}
