/*
 * Keeps a customer's patience: SpendPatience runs it down, while served dishes and items raise it
 * through SetPatience, which applies the upper limit. Serving has two steps: ServeFood hands the
 * dish over and grants its seconds, and OnServeFood reacts once it has landed. An item's gift
 * works the same way, with its effect held back until the flight ends. Meanwhile two separate
 * flags hold the clock, one for gifts and one for the wand.
 */
namespace LadleLane.Game;

// Patience, and the dishes and items that restore it.
public sealed partial class Zo_Customer
{
    private const float MaxWandFreezeSeconds = 5;
    private const float GiftSpeed = 3, GiftStartScale = 0.7f, GiftEndScale = 0.5f;

    /// <summary>Seconds of patience left, and their full value.</summary>
    public float m_Patience = 20, m_PatienceMax = 20;

    // Patience stands still while a gift or the wand's dish is on its way.
    private bool m_TriggerPatienceAdd, m_TriggerPatienceUseItem;
    private float m_TriggerPatienceUseItemDelay;

    /// <summary>The debug panel's switch that stops everybody's patience.</summary>
    public static bool PausePatience { get; set; }

    /// <summary>
    /// Goes above 1 when patience exceeds its full value: 25 of 20 gives 1.25.
    /// </summary>
    private float PatienceShare => m_Patience / m_PatienceMax;

    public void ServeFood(Zo_Food food)
    {
        if (m_Order == null)
            ZoDebug.LogError($"Zo_Customer.ServeFood:{OrderPositionID}未找到菜单组件");
        m_Order?.OnServeFood(food);
        food.TriggerServe();
        // Granted only while the customer still has a dish to come, and capped at full patience
        // unless the rules allow overflow.
        if (HasRequestFood && Rules is { } rules)
            AddPatience(rules.PatienceFoodSeconds, false);
    }

    /// <summary>A served dish has landed in the order bubble.</summary>
    public void OnServeFood(Zo_FightOrder? order, int foodId, Node? uiObject)
    {
        if (Rules is not { } rules)
            return;
        if (order == null)
        {
            ZoDebug.LogError("OnServeFood order is null");
        }
        else if (order.HasRequestFood())
        {
            if (IsInFight)
                Figure?.TriggerHappy();
        }
        else if (order.IsOrderCompleted())
        {
            // Judged on the seconds left when the last dish lands, not when it was served.
            if (m_Patience >= rules.PatienceGoodSeconds)
            {
                order.OnTriggerServeOrderGood();
                rules.OnTriggerServeFoodGood(uiObject);
            }
            rules.OnTriggerServeOrderCompleted(m_Patience, m_PatienceMax);
            Flow.IncreaseNumberOfTaskCompletions(LevelTask.CustomersServed, 1);
        }
        // Reached for each landed dish, even when the order is null or not yet complete.
        rules.OnTriggerServeFood(foodId, uiObject);
    }

    public void AddPatience(float seconds, bool ignoreOverflow) => SetPatience(m_Patience + seconds, ignoreOverflow);

    /// <summary>
    /// Sets the patience and does not add to it: 0.5 of a full 20 gives 10, even if 15 were left.
    /// </summary>
    public void AddPatiencePercent(float percent, bool ignoreOverflow) => SetPatience(m_PatienceMax * percent, ignoreOverflow);

    /// <summary>
    /// The full value itself stays as it is; only the patience left goes above it.
    /// </summary>
    public void AddPatienceMax(float seconds) => SetPatience(m_PatienceMax + seconds, true);

    public void TriggerPatienceUseItem(bool flag)
    {
        // Restarting the timer gives each new freeze its whole allowance.
        m_TriggerPatienceUseItemDelay = 0;
        m_TriggerPatienceUseItem = flag;
    }

    /// <summary>Flies an item from its button to the customer's heart; it takes effect when it lands.</summary>
    public void AddItemUseAddPatience(int item, Zo_FightRightItem itemMono, float percent, bool overflow, PatienceGift mode)
    {
        // Without a heart, container or icon nothing flies and no patience is granted. This must
        // come before the flag is set, as only the landing clears it.
        if (m_Order?.m_HeartIcon is not { } heart || Shell?.m_FlyAniContainer is not { } container || itemMono.m_itemIcon is not { } icon)
            return;
        m_TriggerPatienceAdd = true;
        var gift = icon.Node.Instantiate(container);
        gift.Position = itemMono.Node.Position;
        float scale = heart.WorldScale.X;
        var flight = gift.AddComponent<Zo_FightItemUseAni>();
        flight.SetTarget(heart, GiftSpeed);
        flight.SetScale(GiftStartScale * scale, GiftEndScale * scale);
        // The flag is cleared last, so the clock stays still until the patience has been received.
        flight.SeCompletedTrigger(() =>
        {
            gift.Destroy();
            Receive(percent, overflow, mode);
            PlayGiftEffects(item, heart);
            m_TriggerPatienceAdd = false;
        });
    }

    private static void PlayGiftEffects(int item, Node heart)
    {
        // Other items change the patience without any effect.
        if (item is not (ItemId.Cake or ItemId.Candy))
            return;
        Zo_FightMonoRes.PlayEffectOnce(item == ItemId.Cake ? "eff_heart" : "eff_star2", heart, 1);
        Zo_FightMonoRes.PlayEffectOnce("eff_face", heart, 1);
        if (item == ItemId.Cake)
            ZoDazizedSoundsManager.Play(SoundId.CakeActive);
    }

    private void Receive(float amount, bool overflow, PatienceGift mode)
    {
        if (mode == PatienceGift.Share)
            AddPatiencePercent(amount, overflow);
        else if (mode == PatienceGift.Seconds)
            AddPatience(amount, overflow);
        else
            AddPatienceMax(amount);
    }

    private void SetPatience(float patience, bool ignoreOverflow)
    {
        // With 18 of 20 left, 5 more seconds give 20, or 23 if overflow is allowed. Without rules
        // the patience stays unchanged.
        if (Rules is { } rules)
            m_Patience = ignoreOverflow || rules.PatienceOverflow ? patience : Math.Min(patience, m_PatienceMax);
    }

    private void SpendPatience(float dt)
    {
        if (PausePatience)
            return;
        if (m_TriggerPatienceUseItem)
        {
            m_TriggerPatienceUseItemDelay += dt;
            // The wand's freeze ends by itself once more than 5 seconds have been added up, and
            // that same tick already costs patience. A gift's freeze has no such limit.
            m_TriggerPatienceUseItem = m_TriggerPatienceUseItemDelay <= MaxWandFreezeSeconds;
        }
        if (!m_TriggerPatienceUseItem && !m_TriggerPatienceAdd)
            m_Patience -= dt;
    }
}
