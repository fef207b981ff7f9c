namespace LadleLane.Game;

/// <summary>The one listener of the balance events: it applies and saves each change, whether or not the currency bar exists yet.</summary>
public static class BalanceLedger
{
    private static readonly int[] _events =
        [GameEvent.AddCoins, GameEvent.AddDiamonds, GameEvent.AddStamina, GameEvent.AddMoney, GameEvent.AddUnlimitedStaminaTime];

    private static readonly (int Spent, Enum_CD19_Statistics_event_description Event)[] _diamondMilestones =
    [
        (1, Enum_CD19_Statistics_event_description.使用过钻石用户),
        (10, Enum_CD19_Statistics_event_description.累计使用10颗钻石的用户),
        (20, Enum_CD19_Statistics_event_description.累计使用20颗钻石的用户),
        (30, Enum_CD19_Statistics_event_description.累计使用30颗钻石的用户),
        (50, Enum_CD19_Statistics_event_description.累计使用50钻石用户),
        (70, Enum_CD19_Statistics_event_description.累计使用70颗钻石的用户),
        (100, Enum_CD19_Statistics_event_description.累计使用100颗钻石的用户),
        (150, Enum_CD19_Statistics_event_description.累计使用150颗钻石的用户),
    ];

    /// <summary>Raised with the event id and the amount after a change has been saved.</summary>
    public static event Action<int, int>? Changed;

    public static int CurrentWorldId => MapDataManager.Instance.CurrentWorldId;

    public static int Diamonds => Player.GetConfigValueIntP1(PlayerValue.Diamonds);

    /// <summary>The coins of the world that the player is in.</summary>
    public static int Coins => Player.GetConfigValueIntP2(PlayerValue.Coins, CurrentWorldId);

    public static int StoredStamina => Player.GetConfigValueIntP1(PlayerValue.Stamina);

    /// <summary>The stored stamina less what a level in progress has reserved.</summary>
    public static int ShownStamina => Math.Clamp(StoredStamina - Player.GetTempThewCostValue(), 0, Player.MaxThewValue);

    private static GUserData Player => GUserData.Instance;

    /// <summary>Takes the balance events over; calling it again changes nothing.</summary>
    public static void Listen()
    {
        foreach (var id in _events)
        {
            ZoEventDispatcher.Instance.AddEventAction<int>(id, OnCurrencyStatusChanged, removeAll: true);
        }
    }

    /// <summary>Raises one of the balance events with a signed amount.</summary>
    public static void Raise(int eventId, int amount) => ZoEventDispatcher.Instance.DoEventAction(eventId, amount);

    private static void OnCurrencyStatusChanged(int eventId, int amount)
    {
        switch (eventId)
        {
            case GameEvent.AddCoins:
                Player.AddConfigValueIntP2(PlayerValue.Coins, CurrentWorldId, amount);
                break;
            case GameEvent.AddDiamonds:
                Player.AddConfigValueIntP1(PlayerValue.Diamonds, amount);
                ProcessDiamondUserStatistics(amount);
                break;
            case GameEvent.AddStamina:
                // A gain must not cut off the stamina that a level in progress has reserved.
                var limit = Player.MaxThewValue + Player.GetTempThewCostValue();
                Player.SetConfigValueIntP1(PlayerValue.Stamina, Math.Clamp(StoredStamina + amount, 0, limit));
                break;
            case GameEvent.AddUnlimitedStaminaTime:
                Player.AddIthewTime(amount);
                break;
            case GameEvent.AddMoney:
                Player.AddConfigValueIntP1(PlayerValue.Money, amount);
                break;
        }

        ZoRemoteStorage.SaveAllData();
        Changed?.Invoke(eventId, amount);
    }

    private static void ProcessDiamondUserStatistics(int change)
    {
        if (change >= 0)
        {
            return;
        }

        var statistics = StatisticsManager.Instance;
        statistics.SendEvent(Enum_CD19_Statistics_event_description.使用钻石的次数);
        statistics.IncreaseEventCount(StatisticsCounter.TimesDiamondsSpent, 1);
        statistics.IncreaseEventCount(StatisticsCounter.DiamondsSpent, -change);
        var spent = statistics.GetEventCount(StatisticsCounter.DiamondsSpent);
        foreach (var milestone in _diamondMilestones.Where(milestone => spent >= milestone.Spent))
        {
            statistics.SendEvent(milestone.Event);
        }
    }
}
