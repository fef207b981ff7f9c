namespace LadleLane.Game;

// Prices, earnings and the progress towards the target.
public sealed partial class Zo_FightDataManager
{
    private const int MaxPriceDepth = 10;

    /// <summary>Mishaps no longer count once this little of the level is left.</summary>
    private const float LastSecond = 1;

    /// <summary>The progress as shown, which rises when an icon lands in the top bar and decides the level.</summary>
    public int m_CurrentTargetValue;

    /// <summary>The progress as earned, icons in flight included.</summary>
    public int m_CurrentTargetValueDelay;

    public int m_CurrentTargetValueMax;
    public int m_CurrentBasicCoin, m_CurrentCoinCombo;

    public int CurrentTargetValue => m_CurrentTargetValue;

    private readonly List<Zo_FightActData> m_ActDataList = [];

    /// <summary><see cref="CountTarget"/> as the target bar's flights take it, made once rather than at every serve.</summary>
    private Action<int>? _countTarget;

    public List<Zo_FightActData> ActDataList => m_ActDataList;

    private bool CountsCoins => m_LevelCfg?.t_enum == LevelGoal.Coins;

    public bool IsWin() => m_CurrentTargetValue >= m_CurrentTargetValueMax;

    public void OnTriggerServeFood(int foodId, Node? foodUiObject)
    {
        if (m_LevelCfg == null)
            return;
        if (m_LevelCfg.t_enum == LevelGoal.Dishes)
        {
            m_CurrentBasicCoin += CookPriceFood;
            FlyToTarget(foodUiObject, LevelGoal.Dishes, 1);
            ZoDazizedSoundsManager.Play(SoundId.DishCounted);
        }
        else if (m_LevelCfg.t_enum != LevelGoal.Likes)
        {
            int price = GetFoodPriceById(foodId, 0);
            m_CurrentBasicCoin += price;
            FlyToTarget(foodUiObject, LevelGoal.Coins, price);
            ZoDazizedSoundsManager.Play(LevelSounds.CoinEarned);
            if (CountsCoins && IsUsingItem(ItemId.DoubleIncome))
                AddProgress(price);
        }
        m_FightMono?.m_TopTargetBar?.m_TopActBar?.AddCount(LevelGoal.Dishes, 1);
        Flow.IncreaseNumberOfTaskCompletions(LevelTask.DishesMade, 1);
    }

    public void OnTriggerServeFoodGood(Node? foodUiObject)
    {
        if (m_LevelCfg?.t_enum != LevelGoal.Likes)
            return;
        FlyToTarget(foodUiObject, LevelGoal.Likes, 1);
        ZoDazizedSoundsManager.Play(SoundId.Like);
        m_CurrentBasicCoin += CookPriceGood;
        Flow.IncreaseNumberOfTaskCompletions(LevelTask.Likes, 1);
    }

    public void OnTriggerComboCoin(int coin)
    {
        m_CurrentCoinCombo += coin;
        if (CountsCoins)
            AddProgress(IsUsingItem(ItemId.DoubleIncome) ? coin * 2 : coin);
    }

    /// <summary>
    /// The price of a food at its level; a merged food costs the sum of its parts. <paramref name="count"/> is the depth.
    /// </summary>
    public int GetFoodPriceById(int id, int count = 0)
    {
        if (count > MaxPriceDepth)
        {
            ZoDebug.LogError($"Zo_FightConfig.GetFoodPriceById,餐厅{_tables.DazizedId}的食物[{id}]价格查询递归错误！");
            return 0;
        }
        if (_tables.GetFoodCfgById(id) is not { } row)
        {
            ZoDebug.LogError($"Zo_FightConfig.GetFoodPriceById,餐厅{_tables.DazizedId}的食物[{id}]合成配置信息未找到");
            return 0;
        }
        return row.MergeFoodList is { Count: > 0 } parts
            ? parts.Sum(part => GetFoodPriceById(part, count + 1))
            : GetFoodLvById(id) switch { 2 => row.p2, 3 => row.p3, _ => row.p1 };
    }

    public void OnDoubleCoin()
    {
        m_CurrentTargetValue *= 2;
        m_CurrentTargetValueDelay *= 2;
    }

    public void GMSetCurrentTargetValue(int cv) => m_CurrentTargetValue = m_CurrentTargetValueDelay = cv;

    /// <summary>True in the level's last second, which a broken lose condition must not cost the player.</summary>
    public bool IngnoreCondition()
    {
        if (IsTimeMode)
            return m_CurrentModeValueFloat < LastSecond;
        if (IsCustomerMode)
            return m_CurrentModeValueInt <= 0
                && !m_CustomerListInFight.Exists(customer => customer is { IsInFight: true, m_Patience: > LastSecond });
        return m_LevelCfg == null;
    }

    public void AddActData(Zo_FightActData data) => ActDataList.Add(data);

    public int GetActDataCount(Zo_FightActType actType) => ActDataList.Find(data => data.ActType == actType)?.Count ?? 0;

    private void AddProgress(int value)
    {
        m_CurrentTargetValue += value;
        m_CurrentTargetValueDelay += value;
    }

    private void FlyToTarget(Node? from, Enum_CF2_1_t target, int value)
    {
        if (m_FightMono == null)
            return;
        m_CurrentTargetValueDelay += value;
        m_FightMono.m_TopTargetBar?.AddFlyTarget(from, m_FightMono.m_FlyAniContainer, target, value, _countTarget ??= CountTarget);
    }

    private void CountTarget(int value) => m_CurrentTargetValue += value;
}
