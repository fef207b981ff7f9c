namespace LadleLane.Game;

/// <summary>Points at a food where it stands.</summary>
public abstract class FoodStep(int id, int food) : NumberedStep(id)
{
    protected Zo_Food? m_Food;

    public override int PointedFood => food;

    public override bool OnTouchTarget_Double(Zo_Guide guide)
    {
        if (WantsDoubleTap)
            m_Food?.TriggerDiscard();
        return WantsDoubleTap;
    }

    protected override void AddTargets()
    {
        m_Food ??= Require(Rules?.FindFood(food), $"找不到食物{food}");
        PointAt(Require(m_Food.m_FoodObject, "找不到Zo_Food").Node.Parent, autoSize: true);
    }

    /// <summary>The overlay took the player's tap; this passes it on to the kitchen.</summary>
    protected void Tap() => m_Food?.m_DeviceTool?.OnTouchDown();

    protected void TapThen<T>(bool resume = false) where T : NumberedStep, new()
    {
        Tap();
        if (resume)
            Level.OnGuideTriggerContinue();
        Then<T>();
    }
}
