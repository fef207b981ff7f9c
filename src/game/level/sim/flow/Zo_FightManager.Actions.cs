namespace LadleLane.Game;

// What the player does with a food: move it on, serve it or throw it away; and the combos that quick serving earns.
public sealed partial class Zo_FightManager
{
    private const float TrashEffectSeconds = 0.6f;
    private const int FirstCombo = 3, TopCombo = 5;

    private static readonly (int Coins, int Sound)[] _comboRewards = [(10, SoundId.Combo3), (15, SoundId.Combo4), (15, SoundId.Combo5)];

    /// <summary>A tap on a food: serves it if somebody wants it, else takes it to its next step.</summary>
    public bool OnTriggerFoodCooking(Zo_DeviceTool? ctool, Zo_Food food)
    {
        if (OnTriggerFoodServe(ctool, food))
            return true;
        if (food.IsGone || m_DataManager?.OnGenerateFood(ctool, food, false) == null)
            return false;
        ZoDazizedSoundsManager.Play(SoundId.Cook);
        return true;
    }

    public bool OnTriggerFoodServe(Zo_DeviceTool? ctool, Zo_Food food)
    {
        food.OnTouchAction();
        return food.CanServe && ServeFood(food);
    }

    /// <summary>Gives the food to the least patient customer who wants it, or else the dish it counts as.</summary>
    public bool ServeFood(Zo_Food food)
    {
        var takers = m_DataManager?.GetCustomerListForServeFood(food.Id)
            ?? m_DataManager?.GetCustomerListForServeFood(food.Cfg?.ServeFoodId ?? 0);
        if (takers == null)
            return false;
        takers[0].ServeFood(food);
        ZoDazizedSoundsManager.Play(SoundId.Serve);
        return true;
    }

    public bool OnTriggerFoodDiscard(Zo_Food food)
    {
        if (!food.CanDiscard || !food.TriggerDiscard())
            return false;
        if (food.m_DeviceTool?.m_ToolObject?.Node is { } slot)
            Zo_FightMonoRes.PlayEffectOnce("FoodTrashEffect", slot, slot, TrashEffectSeconds);
        ZoDazizedSoundsManager.Play(SoundId.FoodDiscarded);
        OnTriggerCondition_垃圾(food);
        return true;
    }

    /// <summary>A dish was served into an order bubble.</summary>
    public void OnTriggerCombo(Zo_FightOrder order)
    {
        if (m_DataManager == null || m_FightMono?.m_TopTargetBar?.AddCombo() is not (>= FirstCombo and <= TopCombo and var combo))
            return;
        var (coins, sound) = _comboRewards[combo - FirstCombo];
        ShowComboEffect(order, combo);
        m_DataManager.OnTriggerComboCoin(coins);
        ZoDazizedSoundsManager.Play(sound);
        IncreaseNumberOfTaskCompletions(LevelTask.Combos, 1);
        if (combo == TopCombo)
            IncreaseNumberOfTaskCompletions(LevelTask.FiveCombos, 1);
    }

    public void ShowComboEffect(Zo_FightOrder order, int combo)
    {
        if (combo is < FirstCombo or > TopCombo
            || m_FightMono is not { m_ComboTemplate: { } template, m_ContainerCombo: { } container, m_FightResource_Public: { } shared })
            return;
        // The badge takes itself away, back into the pool.
        var badge = shared.Effects.Play(template, container, Vector3.Zero, float.PositiveInfinity);
        if (order.m_ComboPosition != null)
            badge.Position = order.m_ComboPosition.Position;
        if (badge.GetComponent<Combo>() is { } shown)
        {
            shown.Pool = shared.Effects;
            shown.ShowCombo(combo);
        }
        else
        {
            shared.Effects.Release(badge);
        }
    }
}
