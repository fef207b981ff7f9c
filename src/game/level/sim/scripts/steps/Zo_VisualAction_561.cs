/*
 * Turns a food already in the slot into the requested one and cooks it there, or starts an empty
 * slot with that food; a device with no slots yields null.
 */
namespace LadleLane.Game;

/// <summary>Cooks on the device's first slot, whatever it holds.</summary>
public sealed class Zo_VisualAction_561 : ScriptCooking
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A561设备P1_强制烹饪食物P2_时间毫秒P3_烹饪熟食物P4;

    protected override Zo_DeviceTool? StartCooking(Zo_Device device, CF4 food, int level)
    {
        var tool = device.m_ToolList.FirstOrDefault();
        if (tool?.m_Food is { } held)
        {
            held.ChangeFood(food.id, 1);
            tool.Visual_OnCookFood(Row.p3);
        }
        else
        {
            tool?.Visual_OnCookFood(food.id, level, food, Row.p3);
        }
        return tool;
    }
}
