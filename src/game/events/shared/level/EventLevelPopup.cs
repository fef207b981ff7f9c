namespace LadleLane.Game;

/// <summary>The popup before an event's level: it is started from the event's map, and debug builds add a tester panel.</summary>
public abstract class EventLevelPopup : PreLevelPopup
{
    protected const int EventStar = 1;

    /// <summary>The kitchen and level that the event would open now.</summary>
    protected abstract MapPosition LevelToPlay { get; }

    /// <summary>Whether the other events' tags treat the level like the next one of the main line.</summary>
    protected virtual bool CountsAsBlueLevel => false;

    /// <summary>How the error begins when a tester's change leaves the kitchen without tables; null for the usual one.</summary>
    protected virtual string? KitchenError => null;

    public override void OnShow()
    {
        Zo_ActFightDropContainer.IsBlueLevel = CountsAsBlueLevel;
        base.OnShow();
        SceneObject.GetComponentInChildren<EventTesterPanel>(true)?.Init(this);
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        m_text_level.OnSetText(m_Level);
    }

    /// <summary>Changes to the level that the event would open now, after a tester has moved it.</summary>
    public async void OnUpdateUIGM()
    {
        var place = LevelToPlay;
        ZoqUIDialogManager.ShowLoading();
        var tables = await Zo_FightDataLoader.Instance.LoadDazizedData(place.World, place.Kitchen, m_LevelType);
        ZoqUIDialogManager.HideLoading();
        if (tables is null && KitchenError is { } kitchenError)
        {
            Log.Error($"{kitchenError},fc is null：{Describe(place)}");
        }
        else if (tables is null || FindRow(tables, place.Level) is not { } row)
        {
            Log.Error($"关卡配置错误：{Describe(place)}");
        }
        else if (!IsDestory)
        {
            Set(place.World, place.Kitchen, place.Level, EventStar);
            SetLevelConfig(row, m_LevelType);
            OnUpdateUI();
        }
    }

    /// <summary>Opens the popup for a level; without its kitchen or row, logs the matching error and opens nothing.</summary>
    /// <param name="errors">How the two errors begin.</param>
    /// <param name="findRow">For an event that picks the row itself; it then overrides <see cref="FindRow"/> too.</param>
    protected static Task<T?> OpenLevel<T>(
        string address, MapPosition place, LevelType kind, string fromlocation, (string Kitchen, string Row) errors,
        Func<Zo_FightConfig, int, CF2_1?>? findRow = null) where T : EventLevelPopup, new() =>
        Open<T>(address, place, EventStar, kind, tables =>
        {
            var row = tables is null ? null : (findRow ?? PlainRow)(tables, place.Level);
            if (row is null)
                Log.Error($"{(tables is null ? errors.Kitchen + ",fc" : errors.Row + ",cfg")} is null：[{fromlocation}]{Describe(place)}");
            return row;
        }, popup => popup.m_FightLevelParams.type = kind);

    /// <summary>Brings a level number within 1 to <paramref name="last"/>, with a warning that begins with the event's name.</summary>
    protected static MapPosition Corrected(MapPosition place, int last, string eventName, string fromlocation)
    {
        int level = Math.Clamp(place.Level, 1, last);
        if (level != place.Level)
            Log.Warning($"{eventName}关卡错误：[{fromlocation}]{place.World}-{place.Kitchen}-{place.Level}，修正为{level}关");
        return place with { Level = level };
    }

    protected virtual CF2_1? FindRow(Zo_FightConfig tables, int level) => PlainRow(tables, level);

    protected override void LeaveScreen()
    {
        base.LeaveScreen();
        EventMapScene.Current?.Node.Destroy();
    }

    private static CF2_1? PlainRow(Zo_FightConfig tables, int level) => tables.GetLevelConfigByLevelStar(level, EventStar);

    private static string Describe(MapPosition place) => $"wid={place.World}, dazizedId={place.Kitchen}, level={place.Level}, star={EventStar}";
}
