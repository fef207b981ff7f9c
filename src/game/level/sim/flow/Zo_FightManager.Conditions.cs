namespace LadleLane.Game;

// Broken lose conditions and the second chance that follows them.
public sealed partial class Zo_FightManager
{
    /// <summary>A second angry customer or burnt food within this time opens no second offer.</summary>
    private static readonly TimeSpan _mishapCooldown = TimeSpan.FromSeconds(1);

    private static readonly Dictionary<(int World, int Kitchen, int Level, int Star), int> m_LevelLoseCount = [];

    private DateTime m_Timer_OnTriggerCondition_生气, m_Timer_OnTriggerCondition_烤糊;

    /// <summary>A lose-condition offer was shown in this run.</summary>
    public static bool ConditionTriggered { get; set; }

    /// <summary>The mishap the player gave up on.</summary>
    public static Enum_CF2_1_lc LoseConditionType { get; set; }

    /// <summary>The lose popups' one-time tutorial action was done.</summary>
    public static bool LoseDoneGuideAction { get; set; }

    /// <summary>Second chances bought with diamonds in this run; each makes the next dearer.</summary>
    public static int ConditionCount
    {
        get;
        set
        {
            field = value;
            ZoDebug.Log($"ConditionCount:{value}");
        }
    }

    /// <summary>A lose condition is broken and the player has not answered its offer yet.</summary>
    public bool AwaitsSecondChance => m_TriggerCondition && FightState == Zo_FightState.Pause;

    private bool MishapsCount => m_DataManager?.IngnoreCondition() == false && !IsOver;

    public static void AddLevelLoseCount(int worldId, int dazizedId, int levelId, int star) =>
        m_LevelLoseCount.AddOrAdjust((worldId, dazizedId, levelId, star), 1);

    /// <summary>Every second loss of a level suggests items.</summary>
    public static bool ShowItemTip(int worldId, int dazizedId, int levelId, int star) =>
        m_LevelLoseCount.TryGetValue((worldId, dazizedId, levelId, star), out int losses) && losses % 2 == 0;

    public static void RemoveLevelLoseCount(int worldId, int dazizedId, int levelId, int star) =>
        m_LevelLoseCount.Remove((worldId, dazizedId, levelId, star));

    public void OnTriggerCondition_生气(Zo_Customer customer)
    {
        if (!MishapsCount || !Forbids(Mishap.Angry) || Host.Clock.UtcNow < m_Timer_OnTriggerCondition_生气)
            return;
        m_Timer_OnTriggerCondition_生气 = Host.Clock.UtcNow + _mishapCooldown;
        BreakCondition(Mishap.Angry, customer, null);
    }

    public void OnTriggerCondition_烤糊(Zo_Food food)
    {
        if (!MishapsCount || Host.Clock.UtcNow < m_Timer_OnTriggerCondition_烤糊)
            return;
        if (LevelTutorials.ExplainsBurntFood(this, food))
            m_TriggerCondition = true;
        else if (Forbids(Mishap.Burnt))
            BreakCondition(Mishap.Burnt, null, food);
        else
            return;
        m_Timer_OnTriggerCondition_烤糊 = Host.Clock.UtcNow + _mishapCooldown;
    }

    public void OnTriggerCondition_垃圾(Zo_Food food)
    {
        if (MishapsCount && Forbids(Mishap.Trashed))
            BreakCondition(Mishap.Trashed, null, food);
    }

    /// <summary>The player goes on: for diamonds, with an owned item (0 diamonds), for free (-1) or after an advertisement.</summary>
    public void OnUseItemTryagain(Enum_CF2_1_lc mishap, int diamond, bool watchAd)
    {
        ZoDebug.LogWarning($"OnUseItemTryagain_{mishap},Diamond:{diamond},WatchAd:{watchAd}");
        m_DataManager?.GrantSecondChance();
        OnShowItemUseAni();
        OnTriggerContinue(null);
        OnGuideTriggerContinue();
        Loop.Guard(() =>
        {
            ContinueAnalytics.SecondChance.OVT_SendEvent_Item(ItemId.Retry, 1, diamond, watchAd);
            LevelAnalytics.AdjustSendEvent_ItemUse(ItemId.Retry);
        });
    }

    public void OnGiveupUseItem(Enum_CF2_1_lc mishap)
    {
        OnCheckActConfirm($"OnGiveupUseItem_{mishap}", Lose, Lose, () => OfferSecondChance(mishap));

        void Lose()
        {
            LoseConditionType = mishap;
            OnTriggerLose();
        }
    }

    public void OnUseItemTryagain_生气(int diamond, bool watchAd) => OnUseItemTryagain(Mishap.Angry, diamond, watchAd);

    public void OnUseItemTryagain_烤糊(Zo_Food? food, int diamond, bool watchAd) => OnUseItemTryagain(Mishap.Burnt, diamond, watchAd);

    public void OnUseItemTryagain_垃圾(int diamond, bool watchAd) => OnUseItemTryagain(Mishap.Trashed, diamond, watchAd);

    public void OnGiveupUseItem_生气() => OnGiveupUseItem(Mishap.Angry);

    public void OnGiveupUseItem_烤糊(Zo_Food? food) => OnGiveupUseItem(Mishap.Burnt);

    public void OnGiveupUseItem_垃圾() => OnGiveupUseItem(Mishap.Trashed);

    /// <summary>Resumes play, with the boosters chosen in the pause popup if there are any.</summary>
    public void OnTriggerContinue(List<int>? useItemList)
    {
        ZoDebug.Log("玩家触发继续战斗");
        if (m_DataManager is not { } rules || IsOver)
            return;
        LoseConditionType = Mishap.None;
        PreferUnlimitedBoosters(useItemList);
        bool doubledAlready = rules.IsUsingItem(ItemId.DoubleIncome);
        var added = rules.AddUsingItem(useItemList);
        bool doublesFromNow = added?.Exists(item => Zo_FightDataManager.GetRealItem(item) == ItemId.DoubleIncome) == true;
        if (doublesFromNow && !doubledAlready && rules.m_LevelCfg?.t_enum == LevelGoal.Coins)
            rules.OnDoubleCoin();

        m_FightState = Zo_FightState.Start;
        m_TriggerPause = false;
        m_FightMono?.m_TopItemBufBar?.OnFightUsingItem(added);
        m_FightMono?.m_TopTargetBar?.OnUpdateIcon();
        rules.OnCustomerOnResume();
    }

    /// <summary>Shows which continue item has just been used.</summary>
    public void OnShowItemUseAni(int item = ItemId.Retry)
    {
        ZoDazizedSoundsManager.Play(SoundId.ContinueUsed);
        m_FightMono?.m_UseItemAni?.OnShowItemTip(item);
    }

    private bool Forbids(Enum_CF2_1_lc mishap) => m_DataManager?.m_LevelCfg?.lc_enum_Real.Forbids(mishap) == true;

    private void BreakCondition(Enum_CF2_1_lc mishap, Zo_Customer? customer, Zo_Food? food)
    {
        m_TriggerCondition = true;
        OnTriggerPause($"{mishap}");

        // A food thrown away stays on show while the tutorial points at it.
        food?.GuideDestory = mishap == Mishap.Trashed;
        if (!LevelTutorials.ExplainsMishap(mishap, customer, food, Offer))
            Offer();

        void Offer()
        {
            food?.GuideDestory = false;
            OfferSecondChance(mishap);
        }
    }

    private void OfferSecondChance(Enum_CF2_1_lc mishap)
    {
        // A tutorial that closed has let the level go.
        m_TriggerCondition = true;
        OnTriggerPause($"{mishap}");
        Action giveUp = () => OnGiveupUseItem(mishap);
        Task offer = mishap switch
        {
            Mishap.Angry => Zo_Popup_Condition_Guest.Show(OnUseItemTryagain_生气, giveUp),
            Mishap.Burnt => Zo_Popup_Condition_Overcooked.Show((diamond, watchAd) => OnUseItemTryagain_烤糊(null, diamond, watchAd), giveUp),
            _ => Zo_Popup_Condition_Trashed.Show(OnUseItemTryagain_垃圾, giveUp),
        };
        offer.Forget();
    }
}
