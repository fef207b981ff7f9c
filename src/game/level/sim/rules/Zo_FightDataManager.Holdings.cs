namespace LadleLane.Game;

// Which foods may come to lie on which device, worked out from the tables before play.
public sealed partial class Zo_FightDataManager
{
    /// <summary>
    /// The foods that each device's slots may come to hold in this level: what its recipes start and make there, what other
    /// devices send to it, what merges with a food already on it, and what any of those spoils into. It may name a food that
    /// play never puts there; it misses none that the tables' recipes and merges can.
    /// </summary>
    public Dictionary<Zo_Device, HashSet<int>> FoodsDevicesMayHold()
    {
        _tables.CountFoodMergeConfig();
        var held = m_DeviceList.ToDictionary(device => device, _ => new HashSet<int>());
        var made = new HashSet<int>(m_DeviceList.SelectMany(device => device.Cfg?.CreateFoodList ?? []).Where(id => id > 0));
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (int food in made.ToList())
                grew |= Follow(food);
        }

        return held;

        // What becomes of a food that appears anywhere: a food on a device may be tapped on, merged with or left to spoil.
        bool Follow(int food)
        {
            bool grew = false;
            foreach (var recipe in Recipes)
            {
                if (recipe.f1 != food)
                    continue;
                if (recipe.did <= 0)
                    grew |= recipe.fr > 0 && made.Add(recipe.fr);
                else if (GetDeviceById(recipe.did) is { } cooker && (recipe.dv == 0 || recipe.dv == cooker.Lv))
                    grew |= Hold(cooker, food) | Hold(GetDeviceById(recipe.td) ?? cooker, recipe.fr);
            }

            foreach (var merge in _tables.GetFoodMergeCfgById(food) ?? [])
            {
                foreach (var (device, foods) in held)
                {
                    if (foods.Contains(merge.Id2))
                        grew |= Hold(device, merge.TargetId);
                }
            }

            return grew;
        }

        bool Hold(Zo_Device device, int id)
        {
            bool grew = false;
            for (; id > 0 && held[device].Add(id); id = _tables.GetFoodCfgById(id)?.d ?? 0)
            {
                made.Add(id);
                grew = true;
            }

            return grew;
        }
    }
}
