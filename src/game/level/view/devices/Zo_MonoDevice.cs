/*
 * Builds what stands at a device's spot. CheckID settles the id and BindData links device and view
 * to each other; both belong before Init, which leaves the spot empty if no device is bound. Init
 * spawns the template for the device's level and pairs each slot view that exists at that level
 * with a new Zo_DeviceTool. Running it again replaces the look and all slots, so references to old
 * slots go stale.
 */
namespace LadleLane.Game;

/// <summary>A device's spot in a kitchen. The template it shows decides how many cooking slots the device has.</summary>
public sealed class Zo_MonoDevice : Component
{
    /// <summary>When not set, the node's name is the id.</summary>
    public new int Id;

    /// <summary>A device of level 0 is shown locked, not as one of level 1.</summary>
    public bool ShowLockObject;

    public Zo_Device? m_Device;
    public Node? m_DeviceObject;
    public List<Zo_MonoDeviceTool> m_Tools = [];

    /// <summary>
    /// An exact level wins over a minimum: m_ShowLvEq 2 shows the slot at level 2 only, while
    /// m_ShowLvEq 0 with m_ShowLv 2 shows it at 2, 3 and up.
    /// </summary>
    public static bool CanShowTool(Zo_MonoDeviceTool? tool, int lv) =>
        tool != null && (tool.m_ShowLvEq > 0 ? lv == tool.m_ShowLvEq : lv >= tool.m_ShowLv);

    public void CheckID()
    {
        if (Id <= 0)
        {
            // A name that is not a number gives 0.
            Id = int.TryParse(Name, out var id) ? id : 0;
        }
    }

    public void BindData(Zo_Device device)
    {
        m_Device = device;
        device.DeviceObj = this;
    }

    public void Init()
    {
        LevelView.ClearChildren(Node);
        if (m_Device == null || LevelView.Kitchen is not { } kitchen)
        {
            return;
        }

        var level = m_Device.Lv;
        if (level <= 0 && !ShowLockObject)
        {
            ZoDebug.LogError($"设备:{Id}等级为0！！！");
            // Only the local level is raised; the device's own Lv stays as it is.
            level = 1;
        }

        if (kitchen.GetDeviceByIdLv(Id, level) is not { } template)
        {
            ZoDebug.LogError($"未找到设备:{Id},lv:{level}的组件！！！");
            return;
        }

        m_DeviceObject = LevelView.Spawn(template, Node, $"{Id}_{level}");
        BuildSlots(m_Device, m_DeviceObject, level);
        foreach (var padlock in m_DeviceObject.GetComponentsInChildren<Zo_MonoDeviceToolLock>(true))
        {
            padlock.Node.SetActive(level == padlock.m_ShowLvEq);
        }
    }

    public void ClearBindAnimation() => m_Tools.ForEach(tool => tool.ClearBindAnimation());

    public void BindAnimation() => m_Tools.ForEach(tool => tool.BindAnimation(m_Device?.Cfg));

    private void BuildSlots(Zo_Device device, Node look, int level)
    {
        // Both lists are emptied and refilled together, so a view and its slot keep the same index
        // in each.
        m_Tools.Clear();
        device.m_ToolList.Clear();
        foreach (var view in look.GetComponentsInChildren<Zo_MonoDeviceTool>(true))
        {
            view.Node.SetActive(CanShowTool(view, level));
            // Slots that do not exist at this level stay in the template, switched off, and get no
            // Zo_DeviceTool.
            if (view.Node.ActiveSelf)
            {
                view.Init();
                m_Tools.Add(view);
                var slot = new Zo_DeviceTool { m_Device = device };
                slot.Bind(view);
                device.m_ToolList.Add(slot);
            }
        }
    }
}
