namespace LadleLane.Game;

/// <summary>A script step that merges food p2 into a food on device p1, or else puts food p3 on an empty slot of it.</summary>
public abstract class ScriptMerge : Zo_VisualAction
{
    protected bool MergeOrPlace(Zo_VisualCook cook)
    {
        foreach (var tool in cook.GetDeviceById(Row.p1)?.ToolsByOrder ?? [])
        {
            if (tool.m_Food is { } food)
            {
                if (cook.FightConfig.GetFoodMergeCfgById(food.Id)?.Find(merge => merge.Id2 == Row.p2) is not { } rule)
                    continue;
                food.ChangeFood(rule.TargetId, 1);
                return true;
            }
            if (Row.p3 > 0)
            {
                var row = cook.FightConfig.GetFoodCfgById(Row.p3);
                tool.OnStorageFood(new Zo_Food { Id = Row.p3, Lv = cook.GetFoodLvById(Row.p3), Cfg = row, DeviceId = Row.p1 });
                return true;
            }
        }
        return false;
    }
}
