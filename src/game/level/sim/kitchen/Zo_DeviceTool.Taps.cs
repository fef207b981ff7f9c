namespace LadleLane.Game;

// What a tap on the slot does, and the one-shot actions that tutorials hang on it.
public sealed partial class Zo_DeviceTool
{
    public void SetTouchActionOnce(Action? action) => m_TouchOnceAction = action;

    /// <summary>Serves the food, runs the device's script, moves the food on or makes a new one, whichever works first.</summary>
    public bool OnTouchDown(Zo_DeviceTool? source = null)
    {
        if (m_Food != null && Flow.OnTriggerFoodServe(this, m_Food))
            return true;
        if (m_Device == null)
            return false;
        if (Tables?.IsScripted(DeviceId) == true && m_Device.OnTouchDownVisual(this, source))
            return true;
        if (m_Device.Cfg is not { } row)
            return false;
        RunTouchActions(TakeTouchAction());
        if (m_Food != null && Flow.OnTriggerFoodCooking(this, m_Food))
            return true;
        return row is { IsManual: true, CreateFoodList: { } foods } && GenerateFirstOf(foods);
    }

    public void OnSimTouchDown()
    {
        m_ToolObject?.OnSimTouchDown();
        OnTouchDown(null);
    }

    public void Visual_OnTouchOnce(Zo_DeviceTool? source) => RunTouchActions(TakeTouchAction() ?? source?.m_TouchOnceAction);

    public void OnTouchDownWithFoodMoveAnimationStart()
    {
        ZoDebug.LogWarning("OnTouchDownWithFoodMoveAnimationStart");
        TakeTouchAction()?.Invoke();
    }

    public bool OnTouchDownWithFoodMoveAnimationCompleted()
    {
        ZoDebug.LogWarning("OnTouchDownWithFoodMoveAnimationCompleted");
        return m_Device?.Cfg != null && m_Food != null && Flow.OnTriggerFoodCooking(this, m_Food);
    }

    private bool GenerateFirstOf(List<int> foods)
    {
        foreach (int food in foods)
        {
            if (OnGenerateFood(food))
                return true;
        }

        return false;
    }

    private Action? TakeTouchAction()
    {
        var action = m_TouchOnceAction;
        m_TouchOnceAction = null;
        return action;
    }

    /// <summary>Runs the slot's own action or, without one, those of all slots when the device was told to.</summary>
    private void RunTouchActions(Action? own)
    {
        bool all = m_Device?.TouchActionOnceAll == true;
        m_Device?.TouchActionOnceAll = false;
        if (own != null)
        {
            own();
        }
        else if (all)
        {
            foreach (var tool in m_Device!.m_ToolList)
                tool.TakeTouchAction()?.Invoke();
        }
    }
}
