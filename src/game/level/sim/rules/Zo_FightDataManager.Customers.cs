namespace LadleLane.Game;

// Who comes when, and who gets a served dish.
public sealed partial class Zo_FightDataManager
{
    public const int OrderPositions = 4;

    private const int MinQueueLength = 100, MaxQueueLength = 300;
    private const int SpeedSteps = 20;
    private const float EmptyCounterSeconds = 0.5f;
    private const float HurryBlockedSeconds = 999;

    public readonly List<Zo_Customer> m_CustomerListInFight = [], m_CustomerListWaitingFight = [];
    private readonly List<Zo_Customer> _takers = new(OrderPositions);
    public int m_CurrentCreateCustomerCount;

    /// <summary>The looks that visit this kitchen.</summary>
    private readonly List<int> CustomerList = [];

    private CF0_6.Helper? m_CustomerConfigHelper;
    private CF0_7.Helper? m_CustomerDazizedConfigHelper;

    /// <summary>How long the counter has stood empty; one timer for the process, which each run goes on from.</summary>
    private static float m_WaitNextCustomerTimer;

    /// <summary>The free places at the counter, filled anew by every update so that a frame of play allocates nothing.</summary>
    private readonly List<int> _freePositions = new(OrderPositions);

    /// <summary>The looks that nobody in the kitchen has, worked out afresh at each arrival.</summary>
    private readonly List<int> _unusedLooks = [];

    // The hurry after a quickly served order: whether one is due, in how long, and its cool-down.
    private bool m_TriggerNextCustomer;
    private float m_TriggerNextCustomerTick, m_TriggerNextCustomerTickTimer;

    static Zo_FightDataManager() => Loop.Resetting += () => m_WaitNextCustomerTimer = 0;

    public List<Zo_Customer> CustomerListInFight => m_CustomerListInFight;

    /// <summary>The looks that visit this kitchen.</summary>
    public IReadOnlyList<int> CustomerLooks => CustomerList;

    public float RandomCustomerSpeed =>
        Maths.Lerp(Zo_Customer.MIN_SPEED, Zo_Customer.MAX_SPEED, Chance.Range(_CustomerSpeedMin, _CustomerSpeedMax) / (float)SpeedSteps);

    public CF0_6? GetCustomerConfigById(int id) => m_CustomerConfigHelper?.GetConfigById(id);

    public async Task InitCustomer(Zo_FightConfig fightData, int kitchen, int lv, int star)
    {
        await ZoTask.Delay(1);
        Zo_Customer.InitPos();
        await OnLoadCustomerConfig();
        var looks = m_CustomerDazizedConfigHelper?.GetConfigById(fightData.WorldId, fightData.DazizedId);
        CustomerList.Clear();
        CustomerList.AddRange(looks?.CustomerIdList ?? []);
        _unusedLooks.EnsureCapacity(CustomerList.Count);
        if (CustomerList.Count == 0)
            ZoDebug.LogError($"当前餐厅没有配置顾客数据[{kitchen}-{lv}-{star}]");
        if (looks == null)
            return;
        m_CurrentFightTick = 0;
        m_CurrentCreateCustomerCount = 0;
        await OnInitRandomCustomer(fightData, kitchen, lv, star);
    }

    public async Task OnLoadCustomerConfig()
    {
        m_CustomerConfigHelper ??= await CF0_6.Helper.LoadShared(CF0_6.Helper.Address);
        m_CustomerDazizedConfigHelper ??= await CF0_7.Helper.LoadShared(CF0_7.Helper.Address);
    }

    public async Task OnInitRandomCustomer(Zo_FightConfig fightData, int kitchen, int lv, int star)
    {
        m_CustomerListInFight.ForEach(customer => customer.Destory());
        m_CustomerListInFight.Clear();
        m_CustomerListWaitingFight.Clear();
        if (m_LevelCfg == null || CfgMode2 == null)
            return;

        // Twice the customers asked for, so that continues have some left.
        int length = Math.Clamp(m_LevelCfg.m1_Real * (IsTimeMode ? 1 : 2), MinQueueLength, MaxQueueLength);
        m_CustomerListWaitingFight.AddRange(new CustomerQueueBuilder(fightData, CfgMode2, CfgMode3, CfgMode4, $"{kitchen}-{lv}-{star}")
            .Build(length));
        // A queued customer takes its first step at once, so that it stands ready to walk in.
        foreach (var customer in m_CustomerListWaitingFight)
            customer.OnUpdate(Time.Delta, m_CurrentFightTick);
        ZoDebug.Log($"当前关卡刷新顾客:{length}");
        await ZoTask.Delay(1);
    }

    /// <summary>A look that nobody in the kitchen has, if there is one left; 0 for a kitchen without looks.</summary>
    public int RandomCustomerId()
    {
        var unused = _unusedLooks;
        unused.Clear();
        unused.AddRange(CustomerList);
        foreach (var customer in m_CustomerListInFight)
            unused.Remove(customer.Id);
        return unused.Count > 0 ? unused.Draw() : CustomerList.Count > 0 ? CustomerList.Draw() : 0;
    }

    /// <summary>Updates the customers in the kitchen, drops those who have left and returns the free places at the counter.</summary>
    /// <remarks>The list is the same one each time, valid until the next update.</remarks>
    public List<int> OnUpdateCustomer(float dt)
    {
        var sList = _freePositions;
        sList.Clear();
        for (int position = 1; position <= OrderPositions; position++)
            sList.Add(position);
        foreach (var customer in m_CustomerListInFight)
        {
            customer.OnUpdate(dt, m_CurrentFightTick);
            if (customer.IsInFight)
                sList.Remove(customer.OrderPositionID);
        }
        RemoveDepartedCustomers();
        return sList;
    }

    /// <summary>Whether the next customer comes early: after a quickly served order, or because the counter is empty.</summary>
    public bool OnCheckCreateNextCustomer(float dt)
    {
        if (m_TriggerNextCustomer && (m_TriggerNextCustomerTick -= dt) < 0)
        {
            m_TriggerNextCustomer = false;
            m_TriggerNextCustomerTickTimer = CustomerOrderTriggerCD;
            return true;
        }
        bool busy = m_CustomerListInFight.Exists(customer => customer.IsInFight
            || customer.m_Status == Zo_Customer_Status.WaitingMovingOut);
        m_WaitNextCustomerTimer = busy ? 0 : m_WaitNextCustomerTimer + dt;
        if (m_WaitNextCustomerTimer <= EmptyCounterSeconds)
            return false;
        m_WaitNextCustomerTimer = 0;
        return true;
    }

    public void OnNextCustomerIn(Zo_Customer c, int positionId)
    {
        m_CustomerListWaitingFight.Remove(c);
        Admit(c, positionId);
    }

    public void CustomerStandBy() => m_RealModeValue = Math.Max(m_RealModeValue - 1, 0);

    /// <summary>
    /// The customers who want the dish, the least patient first and those of equal patience in the order they came; null if
    /// nobody does. Every serve asks this, so the list is this manager's own, good until the next call.
    /// </summary>
    public List<Zo_Customer>? GetCustomerListForServeFood(int foodId)
    {
        _takers.Clear();
        foreach (var customer in m_CustomerListInFight)
        {
            if (!customer.WantFood(foodId))
                continue;
            int at = _takers.Count;
            while (at > 0 && _takers[at - 1].m_Patience > customer.m_Patience)
                at--;
            _takers.Insert(at, customer);
        }

        return _takers.Count > 0 ? _takers : null;
    }

    public void OnTriggerServeOrderCompleted(float patience, float patienceMax)
    {
        if (m_TriggerNextCustomerTickTimer > 0)
            return;
        m_TriggerNextCustomerTickTimer = HurryBlockedSeconds;
        if (m_LevelCfg is { h12: not 0 } level && patienceMax - patience < CustomerOrderTriggerPatience)
            (m_TriggerNextCustomer, m_TriggerNextCustomerTick) = (true, level.h12);
    }

    public void ResetCustomerPatience()
    {
        foreach (var customer in m_CustomerListInFight.Where(customer => customer.IsWaitingOrder))
            customer.m_Patience = Math.Max(customer.m_Patience, customer.m_PatienceMax);
    }

    public void AllCustomerLeave()
    {
        foreach (var customer in m_CustomerListInFight.Where(customer => customer.IsInFight))
            customer.OnLeave();
    }

    public void OnGMMode_AllCustomerLeave() => AllCustomerLeave();

    public void OnCustomerOnResume() => m_CustomerListInFight.ForEach(customer => customer.OnResume());

    private void Admit(Zo_Customer customer, int positionId)
    {
        customer.Id = RandomCustomerId();
        customer.OrderPositionID = positionId;
        m_CurrentCreateCustomerCount++;
        m_CustomerListInFight.Add(customer);
        customer.Init(m_CurrentFightTick);
    }

    private void RemoveDepartedCustomers()
    {
        // Most frames nobody leaves: looked for first, so that such a frame makes no iterator or predicate.
        if (!AnyDeparted())
            return;
        foreach (var customer in m_CustomerListInFight.Where(customer => customer.NeedDestory))
            customer.Destory();
        m_CustomerListInFight.RemoveAll(customer => customer.NeedDestory);
    }

    private bool AnyDeparted()
    {
        foreach (var customer in m_CustomerListInFight)
        {
            if (customer.NeedDestory)
                return true;
        }

        return false;
    }
}
