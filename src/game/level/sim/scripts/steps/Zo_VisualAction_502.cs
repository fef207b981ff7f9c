/*
 * Takes an idle slot of the device and starts the food there; with none idle it returns null, and
 * ScriptCooking stops the run.
 */
namespace LadleLane.Game;

/// <summary>Cooks on the device's first free slot.</summary>
public sealed class Zo_VisualAction_502 : ScriptCooking
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A502设备P1_烹饪食物P2_时间毫秒P3_烹饪熟食物P4;

    protected override Zo_DeviceTool? StartCooking(Zo_Device device, CF4 food, int level)
    {
        var tool = device.VisualGetIdleTool();
        tool?.Visual_OnCookFood(food.id, level, food, Row.p3);
        return tool;
    }
}
