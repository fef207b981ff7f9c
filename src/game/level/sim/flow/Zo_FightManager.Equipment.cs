/*
 * Sets the levels of a kitchen's devices and foods while a level is built, and shows fresh
 * upgrades as play begins. BuildLevel calls EquipKitchen after the rules engine is initialised; it
 * takes levels from the event's tables or the player's stored stars, raises them to the level's
 * minimums, then reads the device rows. Later, WaitStart calls OnCheckUpgradeEffect, which plays
 * the pending effects and clears their flags.
 */
namespace LadleLane.Game;

// The levels that devices and foods play at.
public sealed partial class Zo_FightManager
{
    /// <summary>The devices whose upgrade shows as play begins, kept from one level to the next.</summary>
    private readonly List<Zo_Device> _improved = [];

    private static GUserFightData Upgrades => GUserFightData.Instance;

    public void Visual_InitConfig()
    {
        if (m_DataManager == null)
            ZoDebug.LogError("Visual_InitConfig m_DataManager==null");
        m_DataManager?.Visual_OnInit();
    }

    /// <summary>Plays the star effect on the devices that are new or upgraded since they were last seen.</summary>
    public void OnCheckUpgradeEffect()
    {
        // The list is reused between levels, so devices of the previous kitchen must go first.
        _improved.Clear();
        if (m_DataManager is { } rules)
        {
            foreach (var device in rules.m_DeviceList)
            {
                if (Upgrades.IfUpgradeEffect(m_WorldId, m_DazizedId, device.Id))
                    _improved.Add(device);
            }
        }

        foreach (var device in _improved)
        {
            device.PlayerUpgradeEffect(device.Lv);
            // Clearing the stored flag is what keeps the effect from playing again at the next
            // start.
            Upgrades.ClearUpgradeEffect(m_WorldId, m_DazizedId, device.Id);
        }
        // One sound covers the whole batch, however many devices were upgraded.
        if (_improved.Count > 0)
            ZoDazizedSoundsManager.Play(SoundId.UpgradeShown);
    }

    private bool EquipKitchen(Zo_FightConfig tables, Zo_FightDataManager rules, int level)
    {
        if (tables.m_VisualConfig is { } scripts)
        {
            ZoDebug.Log($"餐厅[{m_LevelType}]{m_WorldId}-{m_DazizedId}，启用可视化配置");
            Visual_InitConfig();
            tables.m_CF4_Food?.data.ForEach(food => food.ServeFoodId = scripts.GetVisualFoodServe(food.id));
        }

        // Other kinds, such as DiningCar and Endless, keep the levels the rules engine gave them,
        // subject to the minimums below.
        if (m_LevelType is LevelKind.Yacht or LevelKind.Season)
            ApplyEventUpgrades(tables, rules, level);
        else if (m_LevelType is LevelKind.Main or LevelKind.Pink)
            ApplyPlayerUpgrades(tables, rules);

        if (tables.m_CF1_Cfg is { } parameters)
        {
            // The minimum only ever raises: with a minimum of 3, a device at 1 becomes 3 and one
            // at 4 stays at 4. It has to run after the upgrades, which would overwrite it.
            rules.m_DeviceList.ForEach(device => device.Lv = Math.Max(device.Lv, parameters.GetDeviceMinLv(device.Id)));
            rules.m_FoodList.ForEach(food => food.Lv = Math.Max(food.Lv, parameters.GetFoodMinLv(food.Id)));
        }
        tables.InitDynamicParam();
        // A false result makes BuildLevel give up, and the player returns to the level's screen.
        return rules.ReadDeviceRows();
    }

    /// <summary>In these events nothing is bought: the kitchen has every unlock and every suggested upgrade up to the level.</summary>
    private void ApplyEventUpgrades(Zo_FightConfig tables, Zo_FightDataManager rules, int level)
    {
        Upgrades.ClearAllUpgradeStar(m_WorldId, m_DazizedId);
        // Rows up to and including the current level are applied in table order, so level 5 also
        // gets what rows 1 to 4 unlock and suggest.
        foreach (var row in tables.m_CF2_1_Level?.data.Where(row => row.lv <= level) ?? [])
        {
            row.UnlockDeviceList?.ForEach(device => rules.SetDeviceLvById(device, 1));
            foreach (var tip in row.UpgradeOrderList ?? [])
            {
                if (tables.GetUpgradeConfigById(tip.Id) is not { } upgrade)
                    continue;
                // Stars count from 0 here and levels from 1: a tip with Star 2 sets level 3.
                upgrade.UpgradeDeviceIdList?.ForEach(device => rules.SetDeviceLvById(device, tip.Star + 1));
                upgrade.UpgradeFoodIdList?.ForEach(food => rules.SetFoodLvById(food, tip.Star + 1));
                upgrade.UpgradeIdList?.ForEach(target => ZoDebug.Log($"[活动关卡][{tip.Id}]升级:{target},{tip.Star + 1}星"));
            }
        }
    }

    private void ApplyPlayerUpgrades(Zo_FightConfig tables, Zo_FightDataManager rules)
    {
        int StarOf(int target) => Upgrades.GetUpgradeTargetStar(m_WorldId, m_DazizedId, target);
        // A stored star above 0 is itself the level, capped at MaxStar, with no 1 added as in the
        // event path. With 0 stars the initial level stays.
        int LevelOf(int target, int initial) => StarOf(target) is > 0 and var star ? Math.Min(star, Zo_FightConfig.MaxStar) : initial;

        foreach (var upgrade in tables.GetUpgradeConfigList() ?? [])
        {
            int star = Upgrades.GetUpgradeStar(m_WorldId, m_DazizedId, upgrade.id);
            // Brings the stars stored per target into line with their upgrade before levels are
            // read from them. If the upgrade has 3 stars and its targets 1 and 3, only the first
            // is rewritten.
            foreach (int target in upgrade.UpgradeIdList?.Where(target => StarOf(target) != star) ?? [])
            {
                // Logged before the write, because StarOf reads the stored value afresh and would
                // otherwise show the new star twice.
                ZoDebug.Log($"餐厅[{m_LevelType}][修正]升级:{target},{StarOf(target)}->{star}星");
                Upgrades.SetUpgradeTargetStar(m_WorldId, m_DazizedId, target, star, true);
            }
        }
        rules.m_DeviceList.ForEach(device => device.Lv = LevelOf(device.Id, device.Lv));
        rules.m_FoodList.ForEach(food => food.Lv = LevelOf(food.Id, food.Lv));
    }
}
