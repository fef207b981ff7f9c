/*
 * Runs the table rows that script a device, changing the sketch's cells as if each wait were
 * already over. Start enters a script from a trigger, and Resume enters one in the middle, where a
 * step was waiting for its cooking. Both hand over to Follow, which walks from row to row: Decide
 * picks a branch, Act changes slots, and each returns the id of the next row, with zero or less
 * ending the walk. Food is changed through Put, Take and Add; only the ready flag is written
 * directly.
 */
using LadleLane.Game;
using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Playtest;

// The device scripts, with their waiting left out.
internal sealed partial class Sketch
{
    private bool Start(CF9 trigger, int slot)
    {
        // A p2 above zero limits the trigger to one level of device p1. True from here on means
        // that the script ran, not that it changed a slot.
        if (trigger.oa <= 0 || (trigger.p2 > 0 && trigger.p2 != _kitchen.DeviceLevel(trigger.p1)))
            return false;
        Follow(trigger, trigger.oa, slot);
        return true;
    }

    /// <summary>Ends a step that is waiting for its cooking, and goes on from there.</summary>
    private void Resume(CF9 step, int slot)
    {
        // The values are the raw food, the finished food, how many slots to finish and the row to
        // go on with. A501 gets zeros, so Replace takes no slot and only the step's oa is
        // followed.
        var (raw, done, count, next) = step.op_enum switch
        {
            A501当前工具烹饪食物P1_时间毫秒P2 => (0, 0, 0, 0),
            A552设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_成功执行P6_失败执行P7 => (step.p3, step.p5, 1, step.p6),
            A553设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_P6次_成功执行P7_失败执行P8 => (step.p3, step.p5, step.p6, step.p7),
            _ => (step.p2, step.p4, 1, 0),
        };
        Replace(step.p1, raw, done > 0 ? done : raw, count);
        Follow(step, next, slot);
        Follow(step, step.oa, slot);
    }

    private void Follow(CF9 from, int next, int slot)
    {
        // The cap ends scripts whose rows lead back to each other, which would otherwise loop
        // forever.
        for (int steps = 0; next > 0 && steps < Zo_VisualCook.MACCount / 2; steps++)
        {
            if (_kitchen.Tables.m_VisualConfig!.GetConfigById(next == CF9.NextRow ? from.id + 1 : next) is not { } step)
                return;
            // Decide takes the slot by reference because C140 can move the rest of the walk to
            // another tool of the same device.
            next = step.op_enum < A501当前工具烹饪食物P1_时间毫秒P2 ? Decide(step, ref slot) : Act(step, slot);
            from = step;
        }
    }

    private int Decide(CF9 step, ref int slot)
    {
        int Holder(int device, int food) => _kitchen.SlotsOf(device).FirstOrDefault(other => Food(other) == food, -1);

        if (step.op_enum == C140如果当前设备任意工具_有食物P1_执行P2_否则执行P3 && Food(slot) != step.p1)
            slot = Holder(_kitchen.Slots[slot].Device, step.p1) is >= 0 and var holder ? holder : slot;
        return step.op_enum switch
        {
            C100当前工具处于待机状态_执行P1_否则执行P2 => Food(slot) == 0 ? step.p1 : step.p2,
            C101当前工具处于烹饪熟阶段_执行P1_否则执行P2 => Food(slot) > 0 && _cells[slot * Fields + ReadyField] == 0 ? step.p1 : step.p2,
            C102设备P1_任意工具处于待机状态_执行P2_否则执行P3 => Holder(step.p1, 0) >= 0 ? step.p2 : step.p3,
            C106设备P1_有空位_执行P2_否则执行P3 => HasRoom(step.p1, true) ? step.p2 : step.p3,
            C107设备P1_可存放食物P2_执行P3_否则执行P4 => HasRoom(step.p1, true) ? step.p3 : step.p4,
            C120设备P1_等级P2_执行P3_否则执行P4 => _kitchen.DeviceLevel(step.p1) == step.p2 ? step.p3 : step.p4,
            C121食物P1_等级P2_执行P3_否则执行P4 => _kitchen.FoodLevel(step.p1) == step.p2 ? step.p3 : step.p4,
            C131如果设备P1_有食物P2_执行P3_否则执行P4 => step.p3 > 0 && Holder(step.p1, step.p2) >= 0 ? step.p3 : step.p4,
            _ => Food(slot) == step.p1 ? step.p2 : step.p3,
        };
    }

    /// <summary>Carries out an action and returns the step that follows.</summary>
    private int Act(CF9 step, int slot)
    {
        int[] slots = _kitchen.SlotsOf(step.p1);
        switch (step.op_enum)
        {
            case A501当前工具烹饪食物P1_时间毫秒P2 when step.p1 > 0:
                Put(slot, step.p1);
                break;
            case A502设备P1_烹饪食物P2_时间毫秒P3_烹饪熟食物P4:
                return CookOn(slots.Where(other => Food(other) == 0 && _kitchen.Slots[other].Holds), step);
            case A561设备P1_强制烹饪食物P2_时间毫秒P3_烹饪熟食物P4:
                return CookOn(slots, step);
            case A503清理当前工具中的食物:
                Take(slot);
                break;
            case A504清理设备P1_中的食物:
                TakeFrom(slots, 1);
                break;
            case A506清理设备P1_中的食物P2_次数P3:
                TakeFrom(slots.Where(other => Food(other) == step.p2).Take(step.p3), 1);
                break;
            case A507当前工具替换食物为P1_堆叠数P2 when Food(slot) > 0:
                Put(slot, step.p1, Math.Max(step.p2, 1));
                break;
            // With food in the first slot this swaps it; without, the same operation falls to the
            // next case and adds the food, so the order of the two cases matters.
            case A508设备P1_替换食物为P2_堆叠数P3 when slots.Length > 0 && Food(slots[0]) > 0:
                Put(slots[0], step.p2, Math.Max(step.p3, 1));
                break;
            case A508设备P1_替换食物为P2_堆叠数P3 or A509设备P1_中增加食物P2_次数P3:
                Add(step.p1, step.p2, step.p3);
                break;
            case A520当前工具中食物数量扣除_P1:
                Take(slot, step.p1);
                break;
            case A521设备P1_中食物数量扣除_P2:
                TakeFrom(_kitchen.OrderedSlotsOf(step.p1).Where(other => Food(other) > 0).TakeLast(step.p2), step.p2);
                break;
            case A550设备P1_按优先级与食物P2合成_没有则新增食物P3:
                return MergeOrPlace(step) ? step.oa : 0;
            case A551设备P1_按优先级与食物P2合成或放入P3_成功执行P4_失败执行P5:
                return !MergeOrPlace(step) ? step.p5 : step.p4 > 0 ? step.p4 : step.oa;
            case A552设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_成功执行P6_失败执行P7:
                // Recook has already followed the rows after a success, so 0 stops Follow from
                // running them a second time.
                return Recook(step, slot, 1) ? 0 : step.p7;
            case A553设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_P6次_成功执行P7_失败执行P8:
                return Recook(step, slot, step.p6) ? 0 : step.p8;
            case A591设备P1_切换到准备上菜状态 or A592当前设备切换到准备上菜状态:
                foreach (int ready in (step.op_enum == A591设备P1_切换到准备上菜状态 ? slots : [slot]).Where(other => Food(other) > 0))
                    _cells[ready * Fields + ReadyField] = (char)1;
                break;
        }
        return step.oa;
    }

    private void TakeFrom(IEnumerable<int> slots, int units) => slots.ToList().ForEach(slot => Take(slot, units));

    /// <summary>
    /// Puts the finished food p4 in the first candidate at once, or p2 when there is no p4. Without
    /// a candidate the 0 ends the script.
    /// </summary>
    private int CookOn(IEnumerable<int> candidates, CF9 step)
    {
        if (candidates.FirstOrDefault(-1) is not (>= 0 and var slot))
            return 0;
        Put(slot, step.p4 > 0 ? step.p4 : step.p2);
        return step.oa;
    }

    /// <summary>
    /// Example for A553: with p2 = 5, p3 = 6, p5 = 7 and a count of 2, two slots holding 5 become 6
    /// here and 7 in Resume.
    /// </summary>
    private bool Recook(CF9 step, int slot, int count)
    {
        bool found = Replace(step.p1, step.p2, step.p3, count);
        if (found)
            Resume(step, slot);
        return found;
    }

    private bool Replace(int device, int food, int with, int count)
    {
        var holders = _kitchen.OrderedSlotsOf(device).Where(slot => Food(slot) == food).Take(count).ToList();
        holders.ForEach(slot => Put(slot, with));
        return holders.Count > 0;
    }

    /// <summary>
    /// Takes the first slot, in order, that gives a food: an empty one gives p3, a filled one what
    /// its food and p2 merge into. If p3 is 0, empty slots are passed over.
    /// </summary>
    private bool MergeOrPlace(CF9 step)
    {
        foreach (int slot in _kitchen.OrderedSlotsOf(step.p1))
        {
            int result = Food(slot) == 0
                ? step.p3 : _kitchen.Tables.GetFoodMergeCfgById(Food(slot))?.Find(rule => rule.Id2 == step.p2)?.TargetId ?? 0;
            if (result > 0)
            {
                Put(slot, result);
                return true;
            }
        }
        return false;
    }
}
