/*
 * Runs one customer as a state machine that OnUpdate advances, handling one state per call, so a
 * change of state takes effect on the next update. SetOrder must supply the foods before
 * OnShowOrder hands them to the bubble found for OrderPositionID. From then on AwaitOrder spends
 * patience until the order has nothing left to wait for or patience falls below 0. Init has to run
 * before InitToWaitOrder, which skips the counter scene when there is no figure. Destory gives the
 * figure back at the end.
 */
using static LadleLane.Game.Zo_Customer_Status;

namespace LadleLane.Game;

/// <summary>A customer: walks to the counter, shows an order, waits as long as patience lasts and leaves.</summary>
public sealed partial class Zo_Customer : LevelEntity
{
    public const float MIN_SPEED = 0.75f, MAX_SPEED = 1.25f;

    private const float IdleAnimationRandomDelayA = 2, IdleAnimationRandomDelayB = 3, IdleAnimationTimeout = 10;
    private const float ShowOrderSeconds = 0.5f, MaxFarewellSeconds = 3;
    /// <summary>
    /// A share of the full patience, not seconds: with 60 seconds in all, the customer turns angry
    /// below 30.
    /// </summary>
    private const float AngryBelow = 0.5f;
    private const float PatienceWithoutRules = 60;

    /// <summary>The look, and the place in the level's queue.</summary>
    public int Id, Index;

    public Zo_Customer_Status m_Status;

    /// <summary>The place at the counter, 1 to 4.</summary>
    public int OrderPositionID;

    /// <summary>Seconds until the customer enters, once at the front of the queue.</summary>
    public float TimeInUpdate;

    public Zo_MonoCustomer? m_CustomerObject;
    public Zo_FightOrder? m_Order;
    public int m_Food1, m_Food2, m_Food3;

    /// <summary>
    /// The first two count up towards a limit; m_IdleDelayTick counts down and fires below 0.
    /// </summary>
    private float m_WaitShowOrderTick, m_WaitMovingOutTick, m_IdleDelayTick;
    /// <summary>
    /// Remembers that the angry look was set, so that WaitCalmly triggers the happy one only once
    /// when patience recovers.
    /// </summary>
    private bool m_AngryFlag;

    public bool NeedDestory => m_Status == WaitDestory;
    public bool IsInFight => m_Status is MovingIn or WaitingShowOrder or WaitingOrder;
    public bool IsWaitingOrder => m_Status == WaitingOrder;
    public Zo_FightOrder? Order => m_Order;
    public bool HasRequestFood => OpenOrder?.HasRequestFood() == true;

    /// <summary>
    /// Null before the walk in has begun and once the customer is leaving, although m_Order may
    /// still be set. The food queries go through this, so they then answer false or null; Order
    /// does not.
    /// </summary>
    private Zo_FightOrder? OpenOrder => IsInFight ? m_Order : null;
    private Zo_FightCustomerAnimator? Figure => m_CustomerObject?.m_Animator;

    public bool WantFood(int foodId) => foodId > 0 && OpenOrder?.WantFood(foodId) == true;

    public bool HasWaitingOrder() => OpenOrder?.HasRequestFoodOrAnimation() == true;

    public List<int>? WaitFoodList() => OpenOrder?.GetServeFoodList();

    public void SetOrder(int food1, int food2, int food3) => (m_Food1, m_Food2, m_Food3) = (food1, food2, food3);

    public void SetIndex(int index) => Index = index;

    public void SetUpdateTick(float time) => TimeInUpdate = time;

    public void Init(float currentFightTick)
    {
        // The full name is needed, as Init alone means this method inside the class.
        m_Status = Zo_Customer_Status.Init;
        PlanWalkIn();
        // Without a shell, its resources, a root or a look, the customer stays in the Init state
        // with no figure; later calls on Figure then do nothing.
        if (Shell is not { m_FightResource_Public: { } resources, m_CustomerRoot: { } root } shell || FindLook(resources) is not { } look)
            return;

        m_CustomerObject = shell.Figures.Take(look, root);
        Place(CounterDepth);
        m_CustomerObject.Bind(this);
        m_CustomerObject.Init(Id);
        if (PatienceShare < AngryBelow)
        {
            m_AngryFlag = true;
            Figure?.UpdateAngryInit();
        }
        // Activated last, when place, binding and mood are already set.
        m_CustomerObject.Node.SetActive(true);
    }

    /// <summary>Puts the customer straight at the counter, for a level that starts with somebody waiting.</summary>
    public void InitToWaitOrder(float patience)
    {
        if (m_CustomerObject != null)
        {
            StandAtCounter();
            m_Status = WaitingOrder;
            OnShowOrder(true);
            // Has to follow OnShowOrder, which resets patience to the full time. The maximum is
            // kept at 1 or more, whatever the rules say.
            m_PatienceMax = Rules is { } rules ? Math.Max(rules.PatienceSeconds, 1) : PatienceWithoutRules;
            m_Patience = patience;
            // Redraws the bubble, which OnShowOrder has just shown as full.
            m_Order?.OnUpdatePatience(m_Patience, PatienceShare);
        }
        // Called even if there is no figure to put at the counter.
        Rules?.CustomerStandBy();
    }

    public void OnUpdate(float dt, float fightTick)
    {
        // Without rules the customer stands still: no timer runs and no state changes.
        if (Rules is not { } rules)
            return;
        switch (m_Status)
        {
            case Zo_Customer_Status.Init:
                Figure?.Walk();
                m_Status = MovingIn;
                break;
            case MovingIn:
                WalkIn(rules, dt);
                break;
            case WaitingShowOrder:
                m_WaitShowOrderTick += dt;
                // Until this has passed, patience is not spent, because only WaitingOrder calls
                // AwaitOrder.
                if (m_WaitShowOrderTick > ShowOrderSeconds)
                    m_Status = WaitingOrder;
                break;
            case WaitingOrder:
                AwaitOrder(dt);
                break;
            case WaitingMovingOut:
                m_WaitMovingOutTick += dt;
                if (m_WaitMovingOutTick > MaxFarewellSeconds)
                {
                    m_Status = MovingOut;
                    Figure?.Walk();
                }
                break;
            case MovingOut:
                WalkOut(dt);
                break;
        }
    }

    public void OnResume() => Figure?.OnResume();

    /// <summary>
    /// The figure goes back to the shell's pool, or is destroyed if the shell has gone. Clearing
    /// the field keeps later calls from reaching a figure that may serve another customer.
    /// </summary>
    public void Destory()
    {
        if (m_CustomerObject.IsAlive() && Shell is { } shell)
            shell.Figures.Return(m_CustomerObject);
        else if (m_CustomerObject.IsAlive())
            m_CustomerObject.Node.Destroy();
        m_CustomerObject = null;
    }

    private static float NextIdleDelay() => Chance.Range(IdleAnimationRandomDelayA, IdleAnimationRandomDelayB);

    /// <summary>
    /// An unknown id falls back to a random look, and Id is overwritten with that look's id, so
    /// Init passes on the id of the figure really shown.
    /// </summary>
    private Node? FindLook(Zo_FightMonoRes resources)
    {
        if (resources.GetCustomerById(Id, out _) is { } own)
            return own;
        ZoDebug.LogError($"No customer template has the id {Id}.");
        return resources.GetRandomCustomer(out Id);
    }

    private void OnShowOrder(bool init)
    {
        if (Rules is { } rules)
        {
            m_WaitShowOrderTick = 0;
            m_Patience = m_PatienceMax = rules.PatienceSeconds;
            m_IdleDelayTick = NextIdleDelay();
        }
        if (Shell is { } shell)
        {
            m_Order = shell.m_OrderList?.GetOrderByPositionId(OrderPositionID);
            // The return leaves m_Order null and skips the turn and the idle pose; AwaitOrder will
            // then find nothing waiting and send the customer off happily.
            if (m_Order == null)
            {
                ZoDebug.LogError($"顾客点菜PID:{OrderPositionID}未找到菜单组件");
                return;
            }
            m_Order.SetFood(m_Food1, m_Food2, m_Food3);
            m_Order.Show(init, m_CustomerObject?.Node);
            m_Order.SetServeFoodTrigger(OnServeFood);
            m_Order.OnUpdatePatience(m_Patience, 1);
        }
        Figure?.SetDirection(Right);
        Figure?.Idle();
    }

    private void AwaitOrder(float dt)
    {
        // Checked before patience is spent, so an order completed just in time still ends happily
        // even if this step would have used up the rest.
        if (!HasWaitingOrder())
        {
            OnHappyLeave();
            return;
        }
        SpendPatience(dt);
        // The last step can take patience below 0, so the share is held at 0 for the bubble.
        m_Order?.OnUpdatePatience(m_Patience, Math.Max(PatienceShare, 0));
        // Exactly 0 still waits for one more update.
        if (m_Patience < 0)
        {
            OnAngryLeave();
            // Comes after the leave has begun; the flow may pause the level here and offer a
            // second chance.
            Flow.OnTriggerCondition_生气(this);
        }
        else if (PatienceShare < AngryBelow)
        {
            m_AngryFlag = true;
            Figure?.UpdateAngry();
        }
        else
        {
            WaitCalmly(dt);
        }
    }

    private void WaitCalmly(float dt)
    {
        if (m_AngryFlag)
            Figure?.TriggerHappy();
        m_AngryFlag = false;
        m_IdleDelayTick -= dt;
        if (m_IdleDelayTick >= 0)
            return;
        // Set before the animation starts, so that a callback running at once is not overwritten.
        // The callback sets the next delay of 2 to 3 seconds; if it never comes, these 10 seconds
        // bring the next try.
        m_IdleDelayTick = IdleAnimationTimeout;
        Figure?.IdleRandom(() => m_IdleDelayTick = NextIdleDelay());
    }
}
