namespace LadleLane.Game;

/// <summary>Flies a dish or the wand to its icon in an order bubble, slowing down as it arrives.</summary>
public sealed class Zo_FightOrderItemAni : Component
{
    private const float Speed = 5;

    private int m_FoodId;
    private Zo_MonoUIFood? m_Target;
    private Action<int, Node?>? m_ServeFoodTrigger;
    private Node? m_TargetObject;
    private bool m_AutoTriggerFood = true;
    private float m_Tick;
    private Vector2 m_StartPos;
    private Vector2 m_StartScale;

    /// <summary>A kept flight is switched off on landing, to be flown again; the others are destroyed.</summary>
    public bool Kept { get; set; }

    public void SetTarget(int foodId, Zo_MonoUIFood foodui)
    {
        m_FoodId = foodId;
        m_Target = foodui;
        m_Tick = 0;
        m_StartPos = Node.Position.XY();
        m_StartScale = Node.LocalScale.XY();
    }

    public void SetServeFoodTrigger(Action<int, Node?>? trigger, Node? targetObj, bool autoTriggerFood)
    {
        m_ServeFoodTrigger = trigger;
        m_TargetObject = targetObj;
        m_AutoTriggerFood = autoTriggerFood;
    }

    /// <summary>Ends the flight without landing: a kept one is switched off, another destroyed.</summary>
    public void Stop()
    {
        (m_Target, m_ServeFoodTrigger, m_TargetObject, m_Tick) = (null, null, null, 0);
        Node.SetActive(false);
        if (!Kept)
        {
            Node.Destroy();
        }
    }

    protected override void Tick()
    {
        if (!m_Target.IsAlive())
        {
            return;
        }

        m_Tick += Time.Delta * Speed;
        Node.Position = LevelFlight.EaseOut(m_StartPos, m_Target.Node.Position.XY(), m_Tick).WithZ(0);
        Node.LocalScale = LevelFlight.EaseOut(m_StartScale, m_Target.Node.LocalScale.XY(), m_Tick).WithZ(1);
        if (m_Tick < 1)
        {
            return;
        }

        var (target, trigger, targetObject) = (m_Target, m_ServeFoodTrigger, m_TargetObject);
        if (m_AutoTriggerFood)
        {
            target.OnTriggerGetFood();
        }

        trigger?.Invoke(m_FoodId, targetObject);
        Stop();
    }
}
