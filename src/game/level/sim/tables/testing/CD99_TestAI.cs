/*
 * Sorts the rows that steer an automatic test player into settings, links and rules. CacheData
 * first learns from one row which of two formats applies, then offers each row to ReadSetting;
 * what that declines goes to CacheDataVisual or CacheDataV1. Both formats fill the same m_AIList,
 * but some look-ups are filled by one format only, and the getters then give null, false or 0.
 */
using static LadleLane.Game.Enum_CD99_TestAI_ct;

namespace LadleLane.Game;

/// <summary>A setting or a rule of an automatic test player.</summary>
public sealed class CD99_TestAI : TableRow<CD99_TestAI>
{
    public int id, e, o, dbg, ct, oa;
    public int p1, p2, p3, p4, p5, p6, p7, p8, p9, p10;

    public Enum_CD99_TestAI_ct ct_enum => (Enum_CD99_TestAI_ct)ct;

    public bool Debug => dbg == 1;

    /// <summary>A test player's settings, production links and rules, in the visual or the older format.</summary>
    public sealed class Helper : LevelTable<Helper, CD99_TestAI>
    {
        private const int MaxTestSpeed = 10;
        /// <summary>
        /// In the visual format, only kinds within these bounds, both included, can become rules.
        /// </summary>
        private const int FirstVisualRule = 100, LastVisualRule = 999;

        private readonly Dictionary<Enum_CD99_TestAI_ct, CD99_TestAI> m_Cfg = [];
        private readonly Dictionary<int, CD99_TestAI> m_CfgVisual = [], m_FoodCraftCondition = [];
        private readonly Dictionary<int, int> m_FoodProductFood = [], m_FoodCraftFood = [];
        private readonly Dictionary<int, int> m_DeviceProductFood = [], m_DeviceProductFoodAnytime = [];
        private readonly Dictionary<int, List<int>> m_FoodLinkOrder = [];
        private readonly Dictionary<int, List<CD99AICraftOrder>> m_FoodAutoCraft = [];

        public int m_TestCount = 1, m_TestSpeed = 1, m_WorldId = 1, m_DazizedId = 1, m_StartLv = 1, m_EndLv = 1;
        public int m_Star, m_HumanTouchSpeed;
        public bool m_ShowTestDebug, EnableVisual;

        public List<CD99_TestAI> m_AIList { get; } = [];

        /// <summary>
        /// The setting is divided by 1000, so 250 gives 0.25.
        /// </summary>
        public float m_HumanTouch => m_HumanTouchSpeed / 1000f;

        public CD99_TestAI? GetConfigById(int id) => m_CfgVisual.GetValueOrDefault(id);

        public CD99_TestAI? GetConfig(Enum_CD99_TestAI_ct ct) => m_Cfg.GetValueOrDefault(ct);

        public CD99_TestAI? GetFoodCraftCondition(int foodId) => m_FoodCraftCondition.GetValueOrDefault(foodId);

        /// <summary>
        /// Each food keeps a single partner, so this is true only for the one from the first valid
        /// row.
        /// </summary>
        public bool IsFoodProductFood(int foodId1, int foodId2) => m_FoodProductFood.TryGetValue(foodId1, out int id) && id == foodId2;

        public bool IsFoodCraftFood(int foodId1, int foodId2) => m_FoodCraftFood.TryGetValue(foodId1, out int id) && id == foodId2;

        public int IsDeviceProductFoodAnytime(int foodId) => m_DeviceProductFoodAnytime.GetValueOrDefault(foodId);

        /// <summary>
        /// Gives p1 of the first valid row whose p2 is this food, or 0 without such a row.
        /// </summary>
        public int IsDeviceProductFood(int foodId) => m_DeviceProductFood.GetValueOrDefault(foodId);

        public List<int>? GetFoodLinkOrder(int foodId) => m_FoodLinkOrder.GetValueOrDefault(foodId);

        public List<CD99AICraftOrder>? GetAutoFoodCraft(int foodId) => m_FoodAutoCraft.GetValueOrDefault(foodId);

        public override void CacheData()
        {
            m_AIList.Clear();
            m_CfgVisual.Clear();
            // This must come before the loop, since ReadSetting chooses the kinds it recognises by
            // EnableVisual. Without such a row the flag keeps its value.
            if (data.Find(row => row.ct_enum == 启用可视化配置) is { } choice)
                EnableVisual = choice.p1 == 1;
            // The filter runs as the loop advances, so settings and rules are taken in one pass,
            // in row order.
            foreach (var row in data.Where(row => !ReadSetting(row)))
            {
                if (EnableVisual)
                    CacheDataVisual(row);
                else
                    CacheDataV1(row);
            }
            // Limits are applied after the last row, as the columns may hold any number: a count
            // of 0 becomes 1, a speed of 50 becomes 10 and a star of 5 becomes 3.
            m_TestCount = Math.Max(m_TestCount, 1);
            m_TestSpeed = Math.Clamp(m_TestSpeed, 1, MaxTestSpeed);
            m_Star = Math.Clamp(m_Star, 0, Zo_FightConfig.MaxStar);
        }

        private static void Link(Dictionary<int, int> links, int from, int to)
        {
            // A column of 0 or less means no link. The first partner of a number stays and later
            // ones are dropped without a warning.
            if (from > 0 && to > 0)
                links.TryAdd(from, to);
        }

        /// <summary>
        /// True means the row is used up and must not become a rule. Of two rows for one plain
        /// setting the later wins, whereas links keep the first. Kinds that belong only to the
        /// other format are declined.
        /// </summary>
        private bool ReadSetting(CD99_TestAI row)
        {
            var kind = row.ct_enum;
            if (kind == 测试次数)
                m_TestCount = row.p1;
            else if (kind == 测试加速)
                m_TestSpeed = row.p1;
            else if (kind == 显示自动测试提示)
                m_ShowTestDebug = row.p1 == 1;
            else if (kind == (EnableVisual ? Kitchen : OldKitchen))
                (m_WorldId, m_DazizedId) = (row.p1, row.p2);
            else if (kind == (EnableVisual ? Levels : OldLevels))
                (m_StartLv, m_EndLv, m_Star) = (row.p1, row.p2, row.p3);
            else if (kind == (EnableVisual ? ReactionTime : OldReactionTime))
                m_HumanTouchSpeed = row.p1;
            else if (kind == (EnableVisual ? DeviceProductAnytime : OldDeviceProduct))
                Link(m_DeviceProductFoodAnytime, row.p2, row.p1);
            else if (kind == (EnableVisual ? FoodProduct : OldFoodProduct))
                Link(m_FoodProductFood, row.p1, row.p2);
            else
                return kind == 启用可视化配置;
            return true;
        }

        private void CacheDataV1(CD99_TestAI row)
        {
            // In the older format any row that is neither a setting nor an automatic merge becomes
            // a rule, with no check of its range or id.
            if (row.ct_enum != OldAutoCraft)
                m_AIList.Add(row);
            else if (row.p1 > 0 && row.p2 > 0)
                m_FoodAutoCraft.Append(row.p1, new CD99AICraftOrder(row.p2, row.p3, row.p4, row.p7 == 1));
        }

        private void CacheDataVisual(CD99_TestAI row)
        {
            // The named kinds are tested before the range, so a row they take is not listed as a
            // rule as well. A kind that matches no case is ignored.
            switch (row.ct_enum)
            {
                case DeviceProduct:
                    Link(m_DeviceProductFood, row.p2, row.p1);
                    break;
                case FoodCraft:
                    Link(m_FoodCraftFood, row.p1, row.p2);
                    break;
                case OrderLinks:
                    AddAIFoodLinkOrder(row.p1, row);
                    break;
                case CraftCondition:
                    if (!m_FoodCraftCondition.TryAdd(row.p1, row))
                        WarnDuplicate($"{row.id}");
                    break;
                case var _ when row.ct is >= FirstVisualRule and <= LastVisualRule:
                    // Adding to the list only when the id is new keeps m_AIList in step with
                    // GetConfigById; a repeated id is reported and left out.
                    if (m_CfgVisual.TryAdd(row.id, row))
                        m_AIList.Add(row);
                    else
                        WarnDuplicate($"{row.id}");
                    break;
            }
        }

        private void AddAIFoodLinkOrder(int foodId, CD99_TestAI cfg)
        {
            int[] links = [cfg.p2, cfg.p3, cfg.p4, cfg.p5, cfg.p6, cfg.p7, cfg.p8, cfg.p9, cfg.p10];
            // Union keeps the first-seen order and drops repeats, so rows for one food add up:
            // links 5, 0, 7 and then 7, 9 give [5, 7, 9].
            m_FoodLinkOrder[foodId] = [.. (GetFoodLinkOrder(foodId) ?? []).Union(links.Where(link => link > 0))];
        }
    }
}
