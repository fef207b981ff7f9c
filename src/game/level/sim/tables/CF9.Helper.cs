/*
 * Splits one table into script steps, found by id, and static properties, turned into sets and
 * dictionaries that answer questions about a device or food. CacheData builds them all from the
 * loaded rows and must run before the look-ups, which otherwise find nothing. Properties are keyed
 * by p1, except for the reverse touch link, which is keyed by p2. The look-ups read only these
 * collections, apart from GetVisualFoodExtendList, which asks the current fight's configuration
 * for the food's parts.
 */
using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Game;

public sealed partial class CF9
{
    /// <summary>The script steps by id, and the static properties as look-ups by device or food.</summary>
    public sealed class Helper : LevelTable<Helper, CF9>
    {
        private readonly Dictionary<int, CF9> m_Cfg = [];
        private bool m_VisualDeviceEnableAll;
        private HashSet<int> m_VisualDevice = [], m_VisualDeviceTouchAll = [], m_VisualFoodDisableAutoCraft = [];
        private Dictionary<int, int> m_VisualDeviceProductFood = [], m_VisualFoodServe = [];
        private Dictionary<int, int> m_VisualDeviceTouchLink = [], m_VisualDeviceTouchLinkSource = [];
        private Dictionary<int, int> m_VisualDeviceTouchAnimationLink = [];
        private Dictionary<int, int> m_VisualFoodStackLinkFoodLv = [], m_VisualFoodStackLinkDeviceLv = [];
        private Dictionary<int, CF9> m_VisualFoodRenderer_Lv_DId_DLV = [], m_VisualFoodRenderer_Lv_Fid_FLV = [], m_VisualFoodExtends = [];
        private Dictionary<int, List<CF9>> m_VisualFoodRenderer_Lv_FId_DLV = [], m_VisualDeviceRenderer = [];

        public List<CF9> ListAuto { get; private set; } = [];

        public List<CF9> ListTouch { get; private set; } = [];

        public CF9? GetConfigById(int id) => m_Cfg.GetValueOrDefault(id);

        /// <summary>
        /// The table-wide switch overrides the per-device set, so a device needs no row of its own
        /// when it is on.
        /// </summary>
        public bool IsVisualLogic(int deviceId) => m_VisualDeviceEnableAll || m_VisualDevice.Contains(deviceId);

        public bool IsVisualDeviceTouchAll(int deviceId) => m_VisualDeviceTouchAll.Contains(deviceId);

        public bool IsVisualDeviceProductFood(int deviceId, int foodId) =>
            m_VisualDeviceProductFood.TryGetValue(deviceId, out int product) && product == foodId;

        /// <summary>
        /// The result is 0 both for a device without a link row and for one whose first row names
        /// no target.
        /// </summary>
        public int GetVisualDeviceTouchLink(int deviceId) => m_VisualDeviceTouchLink.GetValueOrDefault(deviceId);

        public int GetVisualDeviceTouchLinkSource(int deviceId) => m_VisualDeviceTouchLinkSource.GetValueOrDefault(deviceId);

        public int GetVisualDeviceTouchAnimationLink(int deviceId) => m_VisualDeviceTouchAnimationLink.GetValueOrDefault(deviceId);

        public int GetVisualFoodStackLinkFoodLv(int foodId) => m_VisualFoodStackLinkFoodLv.GetValueOrDefault(foodId);

        public int GetVisualFoodStackLinkDeviceLv(int foodId) => m_VisualFoodStackLinkDeviceLv.GetValueOrDefault(foodId);

        /// <summary>
        /// One link of either kind is enough, and both maps hold only links with a positive p2.
        /// </summary>
        public bool IsVisualFoodStackEnable(int foodId) =>
            m_VisualFoodStackLinkFoodLv.ContainsKey(foodId) || m_VisualFoodStackLinkDeviceLv.ContainsKey(foodId);

        /// <summary>
        /// The set lists the exceptions, so a food that no row mentions takes part in
        /// auto-crafting.
        /// </summary>
        public bool IsVisualFoodAutoCraft(int foodId) => !m_VisualFoodDisableAutoCraft.Contains(foodId);

        public CF9? GetVisualFoodRenderer_Lv_DId_DLV(int foodId) => m_VisualFoodRenderer_Lv_DId_DLV.GetValueOrDefault(foodId);

        public CF9? GetVisualFoodRenderer_Lv_FId_FLV(int foodId) => m_VisualFoodRenderer_Lv_Fid_FLV.GetValueOrDefault(foodId);

        public List<CF9>? GetVisualFoodRenderer_Lv_FId_DLV(int foodId) => m_VisualFoodRenderer_Lv_FId_DLV.GetValueOrDefault(foodId);

        public List<CF9>? GetVisualDeviceRednerer(int deviceId) => m_VisualDeviceRenderer.GetValueOrDefault(deviceId);

        public CF9? GetVisualFoodExtends(int foodId) => m_VisualFoodExtends.GetValueOrDefault(foodId);

        public int GetVisualFoodServe(int foodId) => m_VisualFoodServe.GetValueOrDefault(foodId);

        /// <summary>The items a food shows in an inherited frame: its merge parts, or else itself.</summary>
        public List<int> GetVisualFoodExtendList(int foodId)
        {
            // A missing fight configuration, food or parts list, or one with no positive id, falls
            // back to the food itself, so the result is never empty. FindAll builds a new list,
            // which leaves the food's cached one untouched.
            var parts = Zo_FightManager.Instance.FightConfig?.GetFoodCfgById(foodId)?.MergeFoodList?.FindAll(part => part > 0);
            return parts is { Count: > 0 } ? parts : [foodId];
        }

        public override void CacheData()
        {
            m_Cfg.Clear();
            // The numeric order of the enum separates steps from properties: only an op below this
            // first property is indexed by id. A new step op must therefore be numbered below it,
            // or its rows cannot be reached here.
            foreach (var step in data.Where(row => row.op_enum < E设备P1_开启可视化逻辑))
            {
                if (!m_Cfg.TryAdd(step.id, step))
                    WarnDuplicate($"{step.id}");
            }
            // Both trigger lists are drawn from m_Cfg rather than the raw rows, so they must
            // follow the loop, and a step dropped as a duplicate id cannot fire from them.
            ListAuto = [.. m_Cfg.Values.Where(row => row.IsAutoTrigger)];
            ListTouch = [.. m_Cfg.Values.Where(row => row.IsTapTrigger)];

            // One such row anywhere is enough; its p1 is not checked, unlike the properties read
            // through Rows.
            m_VisualDeviceEnableAll = data.Exists(row => row.op_enum == E设备全部开启可视化逻辑);
            m_VisualDevice = [.. FirstRows(E设备P1_开启可视化逻辑).Keys];
            m_VisualDeviceTouchAll = [.. FirstRows(E设备P1_整体响应).Keys];
            m_VisualFoodDisableAutoCraft = [.. FirstRows(E食物P1不允许参与自动合成逻辑).Keys];
            m_VisualDeviceProductFood = Links(E设备P1_直接产生食物P2);
            m_VisualDeviceTouchLink = FirstTargets(E设备P1_单向关联响应P2);
            // This is the reverse of the map above, from target to source, and the first row for a
            // target wins. With rows 1 to 5 and 2 to 5, both devices link to 5, but the source of
            // 5 is 1.
            m_VisualDeviceTouchLinkSource = Rows(E设备P1_单向关联响应P2).DistinctBy(row => row.p2).ToDictionary(row => row.p2, row => row.p1);
            m_VisualDeviceTouchAnimationLink = FirstTargets(E设备P1_与P2点击动画同步);
            m_VisualFoodStackLinkFoodLv = Links(E食物P1可堆叠数量关联食物P2等级);
            m_VisualFoodStackLinkDeviceLv = Links(E食物P1可堆叠数量关联设备P2等级);
            m_VisualFoodServe = Links(E食物P1可变为食物P2点击上菜);
            m_VisualFoodRenderer_Lv_DId_DLV = FirstRows(E食物P1特殊渲染_等级_设备P2_设备等级);
            m_VisualFoodRenderer_Lv_Fid_FLV = FirstRows(E食物P1特殊渲染_等级_食物P2_食物等级);
            m_VisualFoodExtends = FirstRows(E食物P1特殊渲染_继承食物P2);
            // Here a food or device may have several rows, and all of them are kept in table order
            // instead of just the first.
            m_VisualFoodRenderer_Lv_FId_DLV = Lists(Rows(E食物配菜P1特殊渲染_等级P2_食物P3_食物等级P4));
            m_VisualDeviceRenderer = Lists(Rows(E设备P1_特殊渲染_食物P2_食物等级P3_设备等级P4).Where(row => row.p2 > 0));
        }

        private static Dictionary<int, List<CF9>> Lists(IEnumerable<CF9> rows) =>
            rows.GroupBy(row => row.p1).ToDictionary(group => group.Key, group => group.ToList());

        /// <summary>
        /// Rows without a positive p1 name no device or food and are left out of every property
        /// built from this.
        /// </summary>
        private IEnumerable<CF9> Rows(Enum_CF9_op property) => data.Where(row => row.op_enum == property && row.p1 > 0);

        /// <summary>
        /// Repeats are removed before ToDictionary, which throws on a duplicate key; unlike
        /// repeated step ids, they are dropped without a warning.
        /// </summary>
        private Dictionary<int, CF9> FirstRows(Enum_CF9_op property) =>
            Rows(property).DistinctBy(row => row.p1).ToDictionary(row => row.p1);

        /// <summary>A device's first row decides its link, even one that names no device and so links it to none.</summary>
        private Dictionary<int, int> FirstTargets(Enum_CF9_op property) =>
            FirstRows(property).ToDictionary(pair => pair.Key, pair => pair.Value.p2);

        /// <summary>
        /// Rows without a target are removed before the first is chosen, so they cannot hide a
        /// later valid one. For rows (3, 0) and (3, 7) this gives 3 to 7, where FirstTargets gives
        /// 3 to 0.
        /// </summary>
        private Dictionary<int, int> Links(Enum_CF9_op property) =>
            Rows(property).Where(row => row.p2 > 0).DistinctBy(row => row.p1).ToDictionary(row => row.p1, row => row.p2);
    }
}
