/*
 * Turns configuration rows into a list of customers in order of arrival. Build takes a row per
 * slot, works out the gap and deals up to three dishes; the rows and dish cards come from two
 * working lists that are refilled from the groups when they run empty. Those lists and the group
 * indexes live on in the instance, so a second Build would carry on where the first stopped.
 */
namespace LadleLane.Game;

/// <summary>Deals out a level's customers, with their gaps and orders, from the kitchen's customer and dish pools.</summary>
internal sealed class CustomerQueueBuilder(
    Zo_FightConfig tables, CF1 arrivals, List<List<CF1>> fixedGroups, List<List<CF1>> shuffledGroups, string levelName)
{
    private const int DishesPerOrder = 3;

    // Both hold clones, whose counters are used up.
    private readonly List<CF1> _customerRows = [], _dishDeck = [];
    private int _fixedIndex, _shuffledIndex, _dishGroupIndex;

    public List<Zo_Customer> Build(int length)
    {
        var queue = new List<Zo_Customer>();
        // The length is tested first, so no row is used up beyond it; a null row ends the queue
        // early.
        for (int slot = 1; slot <= length && NextRow() is { } row; slot++)
        {
            float gap = queue.Count == 0 ? FirstGap(row) : row.p2 > 0 ? row.p2 : Chance.Range((float)arrivals.p2, arrivals.p3);
            int[] dishes = DealOrder(row);
            // An order without a dish is dropped, but its slot and row are spent: 10 slots with
            // one such order give 9 customers, and their Index skips a number.
            if (dishes.Max() <= 0)
                continue;
            var customer = new Zo_Customer { Index = slot, TimeInUpdate = gap };
            customer.SetOrder(dishes[0], dishes[1], dishes[2]);
            customer.SetSpeed(row.p3);
            queue.Add(customer);
        }
        return queue;
    }

    private static List<CF1> NextGroup(List<List<CF1>> groups, ref int index)
    {
        if (groups.Count == 0)
            return [];
        // The index may have run one past the end, and wraps here: with 2 groups it goes 0, 1,
        // then 2 becomes 0 again.
        index %= groups.Count;
        return groups[index++].ConvertAll(row => row.Clone());
    }

    private float FirstGap(CF1 row)
    {
        int gap = arrivals.p4 + Math.Max(row.p2, 0);
        ZoDebug.Log($"首个顾客时间：[{levelName}] {gap}秒");
        return gap;
    }

    private CF1? NextRow()
    {
        if (_customerRows.Count == 0)
            RefillCustomerRows();
        if (_customerRows.Count == 0)
        {
            ZoDebug.LogError($"无法获取顾客配置信息[{levelName}]");
            return null;
        }
        var row = _customerRows[0];
        // The row stays in front until its counter is used up: 3 gives three customers in a row,
        // while 1 or less gives one.
        if (--row.p7 <= 0)
            _customerRows.RemoveAt(0);
        return row;
    }

    /// <summary>The fixed groups come once each, then the shuffled ones in turn; without those the fixed groups repeat.</summary>
    private void RefillCustomerRows()
    {
        if (_fixedIndex >= fixedGroups.Count)
        {
            _customerRows.AddRange(NextGroup(shuffledGroups, ref _shuffledIndex));
            _customerRows.Shuffle();
        }
        if (_customerRows.Count == 0)
            _customerRows.AddRange(NextGroup(fixedGroups, ref _fixedIndex));
        if (_customerRows.Count == 0)
            ZoDebug.LogError($"Zo_FightDataManager.Cutomer[OnInitRandomCustomer] CfgMode3[{_fixedIndex}] Count < 1 !!!!!");
    }

    private int[] DealOrder(CF1 row)
    {
        int[] dishes = [row.p4, row.p5, row.p6];
        int draws = row.p8 > 0 ? Math.Min(row.p9, DishesPerOrder) : 0;
        // Drawn dishes replace the row's own from the front, so 2 draws leave the third as
        // configured. A failed draw keeps the row's dish.
        for (int i = 0; i < draws; i++)
            dishes[i] = DrawDish(row.p8) ?? dishes[i];
        return dishes;
    }

    private int? DrawDish(int pool)
    {
        // The pool matters only at a refill; cards left over from one order are dealt to the next.
        if (_dishDeck.Count == 0)
            _dishDeck.AddRange(NextGroup(tables.m_CF1_Cfg?.GetParamFood(pool) ?? [], ref _dishGroupIndex));
        if (_dishDeck.Count == 0)
            return null;
        var card = _dishDeck.Draw();
        if (--card.p3 <= 0)
            _dishDeck.Remove(card);
        // A card with 0 for its dish takes a random food instead, or null if there is no food
        // table.
        return card.p2 != 0 ? card.p2 : tables.m_CF4_Food?.GetRandomCustomerFood();
    }
}
