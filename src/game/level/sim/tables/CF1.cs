/*
 * Sorts a kitchen's flat list of parameter rows into dictionaries, so that a value is found by
 * kind, star, level or id. CacheData has to run first, since until then the maps are empty. It
 * groups the rows by p, hands the kinds that have many entries to one of three indexers, which key
 * them by p1, and puts what is left into a map with one row per kind. The getters only read these
 * maps and return null for a key that is absent, or 0 for a minimum level.
 */
namespace LadleLane.Game;

/// <summary>A tuning value of a kitchen; <see cref="KitchenParam"/> tells what the columns mean for each kind.</summary>
public sealed class CF1 : TableRow<CF1>
{
    public int id, p;
    public int p1, p2, p3, p4, p5, p6, p7, p8, p9, p10;

    public Enum_CF1_p p_enum => (Enum_CF1_p)p;

    /// <summary>The parameters of a kitchen, sorted by kind.</summary>
    public sealed class Helper : LevelTable<Helper, CF1>
    {
        private readonly Dictionary<Enum_CF1_p, CF1> m_Cfg = new(EnumComparer<Enum_CF1_p>.Instance);
        private readonly Dictionary<int, CF1> m_Cfg_Param1 = [], m_Cfg_Param2 = [], m_Cfg_OvercookParam = [];
        private readonly Dictionary<int, CF1> m_Cfg_FirstCustomer = [], m_Cfg_CustomerSpeed = [];
        private readonly Dictionary<int, CF1> m_Cfg_Device = [], m_Cfg_Food = [], m_Cfg_DeviceMin = [], m_Cfg_FoodMin = [];
        private readonly Dictionary<int, List<CF1>> m_Cfg_Guide1 = [], m_Cfg_Guide2 = [];
        private readonly Dictionary<int, List<List<CF1>>> m_Cfg_ParamFood = [], m_Cfg_Param3 = [];

        public IEnumerable<CF1> InitialDevices => m_Cfg_Device.Values;

        public IEnumerable<CF1> InitialFoods => m_Cfg_Food.Values;

        public CF1? GetCfg(Enum_CF1_p p) => m_Cfg.GetValueOrDefault(p);

        public CF1? GetParam1(int star) => m_Cfg_Param1.GetValueOrDefault(star);

        public CF1? GetParam2(int star) => m_Cfg_Param2.GetValueOrDefault(star);

        public CF1? GetOvercookParam(int star) => m_Cfg_OvercookParam.GetValueOrDefault(star);

        public CF1? GetFirstCustomer(int id) => m_Cfg_FirstCustomer.GetValueOrDefault(id);

        public CF1? GetCustomerSpeedCfg(int id) => m_Cfg_CustomerSpeed.GetValueOrDefault(id);

        public List<List<CF1>>? GetParamFood(int id) => m_Cfg_ParamFood.GetValueOrDefault(id);

        public List<List<CF1>>? GetParam3(int id) => m_Cfg_Param3.GetValueOrDefault(id);

        public List<CF1>? GetGuide1ListbyLv(int lv) => m_Cfg_Guide1.GetValueOrDefault(lv);

        public List<CF1>? GetGuide2ListbyLv(int lv) => m_Cfg_Guide2.GetValueOrDefault(lv);

        /// <summary>
        /// A device without a minimum row gives 0, the same as a row whose p2 is 0.
        /// </summary>
        public int GetDeviceMinLv(int did) => m_Cfg_DeviceMin.GetValueOrDefault(did)?.p2 ?? 0;

        public int GetFoodMinLv(int fid) => m_Cfg_FoodMin.GetValueOrDefault(fid)?.p2 ?? 0;

        public override void CacheData()
        {
            // Grouping keeps the table's row order within each kind; the first-row-wins rule and
            // the splitting of pools below depend on it.
            var kinds = data.GroupBy(row => row.p_enum).ToDictionary(kind => kind.Key, kind => kind.ToList());
            // Taking a kind also removes it, so its rows stay out of m_Cfg and GetCfg does not
            // find them. A kind that is absent gives an empty list, which still clears the old
            // map.
            List<CF1> Take(Enum_CF1_p kind) => kinds.Remove(kind, out var rows) ? rows : [];

            IndexByKey(m_Cfg_Param2, Take(KitchenParam.Arrivals));
            IndexByKey(m_Cfg_FirstCustomer, Take(KitchenParam.FirstCustomer));
            IndexByKey(m_Cfg_CustomerSpeed, Take(KitchenParam.Speed));
            IndexByKey(m_Cfg_Param1, Take(KitchenParam.Patience));
            IndexByKey(m_Cfg_OvercookParam, Take(KitchenParam.BurnTime));
            IndexByKey(m_Cfg_Device, Take(KitchenParam.InitialDeviceLevel));
            IndexByKey(m_Cfg_Food, Take(KitchenParam.InitialFoodLevel));
            IndexByKey(m_Cfg_DeviceMin, Take(KitchenParam.MinimumDeviceLevel));
            IndexByKey(m_Cfg_FoodMin, Take(KitchenParam.MinimumFoodLevel));
            IndexPools(m_Cfg_ParamFood, Take(KitchenParam.DishPool));
            IndexPools(m_Cfg_Param3, Take(KitchenParam.CustomerPool));
            IndexGuides(m_Cfg_Guide1, Take(KitchenParam.StrongGuide));
            IndexGuides(m_Cfg_Guide2, Take(KitchenParam.WeakGuide));

            m_Cfg.Clear();
            foreach (var row in kinds.Values.SelectMany(rows => rows))
            {
                // Only the first row of a remaining kind is kept; later ones are reported and
                // dropped.
                if (!m_Cfg.TryAdd(row.p_enum, row))
                    WarnDuplicate($"{row.id},P1:{row.p1}");
            }
        }

        private static void IndexByKey(Dictionary<int, CF1> map, List<CF1> rows)
        {
            map.Clear();
            foreach (var row in rows)
            {
                // Rows without a positive key are passed over silently, before the duplicate test,
                // so only a repeated real key is logged.
                if (row.p1 > 0 && !map.TryAdd(row.p1, row))
                    Log.Warning($"CF1 [{row.p_enum}]重复数据！ID:{row.id},P1:{row.p1}");
            }
        }

        private static void IndexPools(Dictionary<int, List<List<CF1>>> pools, List<CF1> rows)
        {
            pools.Clear();
            List<CF1>? group = null;
            foreach (var row in rows.Where(row => row.p1 > 0))
            {
                // A new group opens at a key's first row or when p10 changes: rows of key 1 with
                // p10 values 0, 0, 5 become two groups, of two rows and one. The rows of one key
                // must stand together in the table, because p10 is compared with the latest group,
                // whichever key opened it.
                if (group == null || !pools.ContainsKey(row.p1) || row.p10 != group[0].p10)
                    pools.Append(row.p1, group = []);
                group.Add(row);
            }
        }

        private static void IndexGuides(Dictionary<int, List<CF1>> guides, List<CF1> rows)
        {
            guides.Clear();
            foreach (var row in rows)
            {
                // Several rows may share a level, so repeats are not reported here; only a level
                // below 1 is rejected.
                if (row.p1 < 1)
                    Log.Warning($"CF1 [{row.p_enum}]数据错误！ID:{row.id}");
                else
                    guides.Append(row.p1, row);
            }
        }
    }
}
