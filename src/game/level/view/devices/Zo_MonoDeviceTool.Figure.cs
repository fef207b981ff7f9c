namespace LadleLane.Game;

public sealed partial class Zo_MonoDeviceTool
{
    private bool m_InitAnimation1;
    private Zo_MonoDevice_Status_CookingAnimation1? m_MonoDevice_Status_CookingAnimation1;

    /// <summary>A food has started to cook here: calls the linked device's travelling figure over.</summary>
    public void OnOnCheckAnimation1()
    {
        if (m_Animation1LinkedDeviceId <= 0 || LevelView.Rules?.FindDevice(m_Animation1LinkedDeviceId) is not { } traveller)
        {
            return;
        }

        traveller.m_ToolList.ForEach(slot => slot.m_SpecialAnimationStatus = 1);
        if (traveller.DeviceObj is not { } view)
        {
            return;
        }

        if (view.GetComponentInChildren<Zo_MonoDevice_Status_CookingAnimation1>(true) is { } figure)
        {
            figure.AddTargetTool(this);
        }
        else
        {
            ZoDebug.LogError($"烹饪设备[{m_Animation1LinkedDeviceId}]特殊的动画不存在！请检查！");
        }
    }

    /// <summary>The slot that a figure belongs to counts as cooking for as long as the figure is out.</summary>
    private void OnInitAnimation1()
    {
        if (LevelView.Rules?.IsUsingItem(ItemId.InstantCook) == true)
        {
            return;
        }

        if (!m_InitAnimation1)
        {
            m_InitAnimation1 = true;
            m_MonoDevice_Status_CookingAnimation1 = GetComponentInChildren<Zo_MonoDevice_Status_CookingAnimation1>(true);
        }
        else if (m_MonoDevice_Status_CookingAnimation1 is { } figure)
        {
            m_DeviceTool?.Status = figure.EnableAnimation ? Zo_DeviceTool_Status.Cooking1 : Zo_DeviceTool_Status.Idle;
        }
    }
}
