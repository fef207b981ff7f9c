namespace LadleLane.Game;

// Where a tap goes: to the tapped slot, then to its neighbours or a linked device.
public sealed partial class Zo_Device
{
    public bool OnTouchDown(Zo_DeviceTool tool, bool stopTouchLink = false, Zo_DeviceTool? source = null)
    {
        if (tool.OnTouchDown(source))
            return true;

        int link = stopTouchLink ? 0 : Scripts?.GetVisualDeviceTouchLink(Id) ?? 0;
        if (link <= 0)
        {
            if (Cfg == null)
                return false;
            if (Cfg.p11 == 1 && PassTapOn(tool))
                return true;
            link = Cfg.p13;
            if (link <= 0)
                return false;
        }

        if (Rules?.GetDeviceById(link) is not { } linked)
            ZoDebug.LogError($"设备:{Id}关联了:{link}，但是没有找到该设备，请确认配置表！");
        else if (!stopTouchLink)
            linked.OnTouchDownLink(tool);
        return true;
    }

    /// <summary>
    /// Offers a tap that the slot did not take to the device's other slots in their order (equal orders as listed) until one
    /// takes it. Walked without sorting a copy, as every such tap asks it.
    /// </summary>
    private bool PassTapOn(Zo_DeviceTool tapped)
    {
        Zo_DeviceTool? last = null;
        int lastIndex = -1;
        for (int offered = 0; offered < m_ToolList.Count; offered++)
        {
            Zo_DeviceTool? next = null;
            int nextIndex = -1;
            for (int i = 0; i < m_ToolList.Count; i++)
            {
                var tool = m_ToolList[i];
                bool after = last == null || tool.Order > last.Order || (tool.Order == last.Order && i > lastIndex);
                if (after && (next == null || tool.Order < next.Order))
                    (next, nextIndex) = (tool, i);
            }

            if (next == null)
                return false;
            (last, lastIndex) = (next, nextIndex);
            if (next != tapped && next.OnTouchDown(null))
                return true;
        }

        return false;
    }

    public bool OnTouchDownLink(Zo_DeviceTool? source) => m_ToolList.Exists(tool => OnTouchDown(tool, true, source));

    /// <summary>The tap of a scripted device: starts its tap chains, or serves when it has none.</summary>
    public bool OnTouchDownVisual(Zo_DeviceTool tool, Zo_DeviceTool? source)
    {
        if (Rules is not { } rules || Tables is not { m_VisualConfig: { } scripts } tables)
            return false;
        int level = rules.GetDeviceLvById(Id);
        var triggers = scripts.ListTouch.FindAll(row => row.p1 == Id && (row.p2 == 0 || row.p2 == level) && row.oa > 0);
        if (triggers.Count == 0)
            return OnCheckFoodServe(tool, true);
        foreach (var trigger in triggers)
            rules.OnStartVisualCook(Time.Delta, tables, scripts, trigger, tool);
        tool.Visual_OnTouchOnce(source);
        return true;
    }

    public bool OnCheckFoodServe(Zo_DeviceTool tool, bool all)
    {
        if (tool.m_Food is { } food && Flow.OnTriggerFoodServe(tool, food))
            return true;
        return all && Scripts?.IsVisualDeviceTouchAll(Id) == true && m_ToolList.Exists(other => OnCheckFoodServe(other, false));
    }
}
