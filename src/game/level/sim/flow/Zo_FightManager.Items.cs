namespace LadleLane.Game;

// The three items used during play: candy, cake and magic wand.
public sealed partial class Zo_FightManager
{
    private const float TreatCooldown = 1.5f;
    private const float CandyPatienceShare = 1.1f, CakeExtraSeconds = 10;

    /// <summary>The level and star whose item use has a statistic of its own.</summary>
    private static readonly (int World, int Kitchen, int Level, int Star) _watchedLevel = (1, 2, 24, 2);

    private double NextUseItemTime_糖果, NextUseItemTime_小蛋糕;

    /// <summary>
    /// Uses an item if it has somebody to help, and takes one from stock while there is any. A tutorial's free use is
    /// left out of the item-use reports; a free candy still counts as a candy used.
    /// </summary>
    public void OnUseItem(Zo_FightRightItem itemMono, int item, bool freeuse)
    {
        if (m_DataManager is not { IsTimeLeft: true } rules)
            return;
        var waiting = rules.m_CustomerListInFight.FindAll(customer => customer.HasRequestFood);
        if (waiting.MinBy(customer => customer.m_Patience) is not { } leastPatient)
            return;
        bool used = item switch
        {
            ItemId.Candy => UseCandy(itemMono, leastPatient),
            ItemId.Cake => UseCake(itemMono, waiting),
            ItemId.MagicWand => UseWand(itemMono, leastPatient),
            _ => false,
        };
        if (!used)
            return;

        Player.AddItemCount(item, -1);
        if (!freeuse)
            LevelAnalytics.ReportItem(item);
        if (!freeuse || item == ItemId.Candy)
            Zo_FightDataManager.OnUseItemStatistics(item);
    }

    public void OnCheckItemUseStatistics()
    {
        StatisticsManager.Send(Enum_CD19_Statistics_event_description.使用道具用户数);
        if ((m_WorldId, m_DazizedId, m_Level, m_Star) == _watchedLevel)
            StatisticsManager.Send(Enum_CD19_Statistics_event_description.世界1餐厅2关卡24的2星使用任意道具);
    }

    private static bool StartTreat(ref double nextUse)
    {
        if (Time.RealTime < nextUse)
            return false;
        nextUse = Time.RealTime + TreatCooldown;
        ZoDazizedSoundsManager.Play(SoundId.TreatUsed);
        return true;
    }

    private static bool UseWand(Zo_FightRightItem button, Zo_Customer customer)
    {
        if (customer.m_Order is not { } order || order.GetWaitServeFood() is not { } dish || button.Node.Find("props_icon") is not { } icon)
            return false;
        var from = button.Node.Position;
        order.OnUseItemServeFood(customer, dish.Id, from.X, from.Y, from.Z, icon);
        ZoDazizedSoundsManager.Play(SoundId.WandUsed);
        return true;
    }

    private bool UseCandy(Zo_FightRightItem button, Zo_Customer customer)
    {
        if (!StartTreat(ref NextUseItemTime_糖果))
            return false;
        customer.AddItemUseAddPatience(ItemId.Candy, button, CandyPatienceShare, true, PatienceGift.Share);
        return true;
    }

    private bool UseCake(Zo_FightRightItem button, List<Zo_Customer> customers)
    {
        if (!customers.Exists(customer => customer.IsWaitingOrder) || !StartTreat(ref NextUseItemTime_小蛋糕))
            return false;
        customers.ForEach(customer => customer.AddItemUseAddPatience(ItemId.Cake, button, CakeExtraSeconds, true,
            PatienceGift.FullPlusSeconds));
        return true;
    }
}
