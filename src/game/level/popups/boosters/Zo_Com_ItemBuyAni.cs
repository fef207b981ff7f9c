namespace LadleLane.Game;

/// <summary>Flies a bought booster from the purchase dialog into its slot, swelling on the way.</summary>
public class Zo_Com_ItemBuyAni : Zo_FightFlyAni
{
    private const int SortingOrder = 100;
    private const float Swell = 1.5f;
    private const float Landing = 0.6f;

    /// <summary>The scale that the flight swells towards on its way.</summary>
    private Vector2 m_ControlScale = Vector2.One;

    public void FlyTo(Node parent, Vector3 start, Node target, float speed)
    {
        Node.SetParent(parent, keepWorld: false);
        Node.LocalScale = Vector3.One;
        Node.Position = start;
        Node.Layer = parent.Layer;
        SetTarget(target, start.XY(), start.XY(), speed);
        m_ControlScale = m_StartScale * Swell;
        m_TargetScale *= Landing;
    }

    protected override void Started()
    {
        var canvas = Node.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
    }

    protected override Vector2 ScaleAt(float t) =>
        ZoBezier.BezierV2(m_StartScale, m_ControlScale, m_ControlScale, m_TargetScale, t);
}
