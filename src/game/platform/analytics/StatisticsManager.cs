namespace LadleLane.Game;

/// <summary>Sends the plain named events of the statistics table to the native trackers, and keeps the counters behind them.</summary>
public partial class StatisticsManager : SingleTon<StatisticsManager>
{
    private const char OncePerPlayer = '1';

    private List<CD19_Statistics> _events = [];
    private List<OvtProConfig> _resourceNames = [];

    // One cache for each of the three resource enumerations, whose values overlap.
    private readonly Dictionary<(Type Kind, int Value), string> _namesByValue = [];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>Sends an event and logs, rather than throws, whatever goes wrong.</summary>
    public static void Send(Enum_CD19_Statistics_event_description code)
    {
        try
        {
            Instance.SendEvent(code);
        }
        catch (Exception error)
        {
            ZoDebug.LogError(error);
        }
    }

    public override void Init() => InitData();

    /// <summary>Fetches whichever table was not loaded yet at the last try.</summary>
    public void InitData()
    {
        if (_events.Count == 0)
        {
            _events = AddressAssetManager.Instance.GetAssets<CD19_Statistics_Asset>("CD19_Statistics")?.data ?? [];
        }

        if (_resourceNames.Count == 0)
        {
            _resourceNames = AddressAssetManager.Instance.GetAssets<OvtProConfig_Asset>("OvtProConfig")?.data ?? [];
        }
    }

    public void SendEvent(Enum_CD19_Statistics_event_description code)
    {
        InitData();
        SendEvent(_events.Find(row => row.event_description == (int)code));
    }

    public void SendEvent(CD19_Statistics? row)
    {
        if (row == null)
        {
            ZoDebug.Log("找不到对应的事件配置!");
        }
        else if (ClaimSending(row.GetEventName()))
        {
            Track(row);
        }
    }

    /// <summary>The value of a <see cref="StatisticsCounter"/>.</summary>
    public int GetEventCount(StatisticsCountEventType counter) => Store.ReadInt(KeyOf(counter));

    public void IncreaseEventCount(StatisticsCountEventType counter, int changeCount = 1) =>
        Store.WriteInt(KeyOf(counter), GetEventCount(counter) + changeCount);

    public string GetOvtResTypeString(Enum_OvtProConfig_ResType type) => NameOf(type);

    public string GetOvtResTypeString(Enum_OvtProConfig_ResSourceGet source) => NameOf(source);

    public string GetOvtResTypeString(Enum_OvtProConfig_ResSourceUse source) => NameOf(source);

    private static string KeyOf(StatisticsCountEventType counter) => $"StatisticsCountEvent_{(int)counter}";

    /// <summary>Whether an event of that name goes out now. A name's first digit says how often it may.</summary>
    private static bool ClaimSending(string name)
    {
        if (name.Length == 0)
        {
            return false;
        }

        if (!char.IsAsciiDigit(name[0]))
        {
            ZoDebug.LogError($"The statistics event name \"{name}\" does not start with a digit.");
            return false;
        }

        if (name[0] != OncePerPlayer)
        {
            return true;
        }

        var mark = "StatisticsPrefix_" + name;
        return !Store.ReadBool(mark) && Store.WriteBool(mark, true);
    }

    private static void Track(CD19_Statistics row)
    {
        var bridge = ZoBaseSDKManager.Instance;
        var build = ZoGameConfigManager.Instance;
        if (!build.IsAndroidCN() && row.GetEventID().Length > 0)
        {
            bridge.adjustTrack(row.GetEventID());
            if (row.firebaseEventId.Length > 0 && !build.IsIOS())
            {
                bridge.trackFirebaseEvent(row.firebaseEventId);
            }
        }

        bridge.sendEvent(row.GetEventName());
    }

    /// <summary>The name is looked up once a run: one asked for before its table was there stays empty.</summary>
    private string NameOf<TKind>(TKind value) where TKind : struct, Enum
    {
        InitData();
        var key = (typeof(TKind), Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        if (!_namesByValue.TryGetValue(key, out var name))
        {
            name = _namesByValue[key] = _resourceNames.Find(row => row.enumValue == key.Item2)?.param ?? "";
        }

        return name;
    }
}
