/*
 * Reads, sets and adds to the player's numbers and texts, each addressed by an id and up to two
 * sub-ids. A ValueKey carries that address: it indexes the memory copy and, through ckey, names
 * the database entry. Setters replace the memory copy first and write the file only when saveToDB
 * is true, while the first read that finds a saved value copies it into memory. The Add methods
 * read, clamp and then go through the setters, so the setters' side effects also follow an
 * addition.
 */
namespace LadleLane.Game;

// A player value is read from its memory copy, else from the file, else from the global parameter table.
public sealed partial class GUserData
{
    /// <summary>
    /// An entry fills either Number or Text and leaves the other at 0 or "", so a value must be
    /// read back as the kind it was stored as. Defaults from the parameter table are not entered
    /// here.
    /// </summary>
    private readonly Dictionary<ValueKey, CD0_GConfig_Data> m_ConfigDataCache = [];

    private static CD0_GConfig_Helper Parameters => CD0_GConfig_Helper.Instance;

    /// <summary>The key in the file of a player value without sub-ids.</summary>
    public static string KeyOfP1(int key) => new ValueKey(key).ckey;

    /// <summary>
    /// Works on the database passed in alone; a copy that an instance already holds in memory
    /// stays.
    /// </summary>
    public static void DeleteKeyP1(ZoKVDataBase database, int key) => database.Delete(new ValueKey(key).ckey);

    public static void DeleteKeyP2(ZoKVDataBase database, int key, int p1) => database.Delete(new ValueKey(key, p1).ckey);

    public static void DeleteKeyP3(ZoKVDataBase database, int key, int p1, int p2) => database.Delete(new ValueKey(key, p1, p2).ckey);

    public int GetConfigValueIntP1(int key, int defaultvalue = 0) =>
        SavedInt(new(key), defaultvalue) ?? Parameters.GetCD0_GConfigByK(key)?.p1_vint ?? defaultvalue;

    public string GetConfigValueStringP1(int key) => SavedText(new(key)) ?? Parameters.GetCD0_GConfigByK(key)?.p1 ?? "";

    /// <summary>
    /// Leaves out the parameter table, so a text that was never set gives "" and not its configured
    /// default.
    /// </summary>
    public string GetConfigValueStringP1_OnlySave(int key) => SavedText(new(key)) ?? "";

    /// <summary>
    /// Only a missing value reaches the switch. A negative default state from the table becomes 0,
    /// whereas a saved -1 is returned as it is.
    /// </summary>
    public int GetConfigValueIntP2(int key, int p1, int defaultvalue = 0) => SavedInt(new(key, p1), 0) ?? key switch
    {
        PlayerValue.ItemCount => Parameters.GetCD0_GConfigItemCount(p1)?.p2_vint ?? defaultvalue,
        PlayerValue.ItemState => Math.Max(Parameters.GetCD0_GConfigItemState(p1)?.p2_vint ?? 0, 0),
        _ => defaultvalue,
    };

    /// <summary>
    /// The table is asked by key alone, so all sub-id pairs of one key share the same default.
    /// </summary>
    public int GetConfigValueIntP3(int key, int p1, int p2, int defaultvalue = 0) =>
        SavedInt(new(key, p1, p2), 0) ?? Parameters.GetCD0_GConfigByK(key)?.p3_vint ?? defaultvalue;

    public void SetConfigValueIntP1(int key, int value, bool saveToDB = true) => SetInt(new(key), value, saveToDB);

    public void SetConfigValueStringP1(int key, string text, bool saveToDB = true)
    {
        var place = new ValueKey(key);
        m_ConfigDataCache[place] = new CD0_GConfig_Data(0, text);
        if (saveToDB)
            GetDataBase().WriteString(place.ckey, text);
    }

    public void SetConfigValueIntP2(int key, int p1, int value, bool saveToDB = true)
    {
        SetInt(new(key, p1), value, saveToDB);
        // Raised after the new count is in place, so a listener that reads it gets the new number.
        if (key == PlayerValue.ItemCount && p1 == ItemId.SkipAd)
            ZoRewardAdsManager.Instance.SkipChanceChangedDelegate?.Invoke();
    }

    public void SetConfigValueIntP3(int key, int p1, int p2, int value, bool saveToDB = true) => SetInt(new(key, p1, p2), value, saveToDB);

    /// <summary>Adds to a whole value, which never falls below 0.</summary>
    public void AddConfigValueIntP1(int key, int delta, bool saveToDB = true)
    {
        // Without this return, adding 0 would save a table default as the player's own value.
        if (delta == 0)
            return;

        SetConfigValueIntP1(key, Sum(GetConfigValueIntP1(key), delta, "AddConfigValueIntP1 value<0!"), saveToDB);
        if (key == PlayerValue.Diamonds)
            CountForTask(delta, Enum_DailyTaskConfig_TaskType.赚取钻石数量, Enum_DailyTaskConfig_TaskType.花费钻石数量);
    }

    /// <summary>Adds to a value kept per world or item, which never falls below 0.</summary>
    public void AddConfigValueIntP2(int key, int p1, int delta, bool saveToDB = true)
    {
        if (delta == 0)
            return;

        SetConfigValueIntP2(key, p1, Sum(GetConfigValueIntP2(key, p1), delta, error: null), saveToDB);
        if (key == PlayerValue.Coins)
            CountForTask(delta, Enum_DailyTaskConfig_TaskType.赚取金币数量, Enum_DailyTaskConfig_TaskType.花费金币数量);
    }

    public void AddConfigValueIntP3(int key, int p1, int p2, int delta, bool saveToDB = true) =>
        SetConfigValueIntP3(key, p1, p2, Sum(GetConfigValueIntP3(key, p1, p2), delta, "AddConfigValueIntP3 value<0!"), saveToDB);

    /// <summary>
    /// Widened to long because Math.Abs throws on int.MinValue; that delta is counted as
    /// int.MaxValue.
    /// </summary>
    private static void CountForTask(int delta, Enum_DailyTaskConfig_TaskType earned, Enum_DailyTaskConfig_TaskType spent) =>
        DailyTaskDataManager.Instance.IncreaseNumberOfTaskCompletions(delta < 0 ? spent : earned, int.CreateSaturating(Math.Abs((long)delta)));

    /// <summary>
    /// The long parameter keeps the addition from overflowing before the clamp: 3 and -5 give 0,
    /// and int.MaxValue and 10 stay at int.MaxValue. A null error makes the cut to 0 silent.
    /// </summary>
    private static int Sum(long current, int delta, string? error)
    {
        if (current + delta < 0 && error is not null)
            Log.Error(error);
        return (int)Math.Clamp(current + delta, 0, int.MaxValue);
    }

    /// <summary>
    /// Null means neither memory nor file has the value, which sends the caller on to its default.
    /// A miss is not remembered, so the file is asked again at the next read.
    /// </summary>
    private int? SavedInt(ValueKey place, int ifOtherType)
    {
        if (m_ConfigDataCache.TryGetValue(place, out var copy))
            return copy.Number;
        if (!GetDataBase().HasKey(place.ckey))
            return null;
        return (m_ConfigDataCache[place] = new CD0_GConfig_Data(GetDataBase().ReadInt(place.ckey, ifOtherType), "")).Number;
    }

    private string? SavedText(ValueKey place)
    {
        if (m_ConfigDataCache.TryGetValue(place, out var copy))
            return copy.Text;
        if (!GetDataBase().HasKey(place.ckey))
            return null;
        return (m_ConfigDataCache[place] = new CD0_GConfig_Data(0, GetDataBase().ReadString(place.ckey, ""))).Text;
    }

    private void SetInt(ValueKey place, int value, bool saveToDB)
    {
        m_ConfigDataCache[place] = new CD0_GConfig_Data(value, "");
        if (saveToDB)
            GetDataBase().WriteInt(place.ckey, value);
    }

    /// <summary>The memory copy of one player value.</summary>
    private readonly record struct CD0_GConfig_Data(int Number, string Text);

    /// <summary>A value id with up to two sub-ids.</summary>
    private readonly record struct ValueKey(int Key, int? P1 = null, int? P2 = null)
    {
        /// <summary>The words of keys already asked for: values that were never saved are looked for in the file at every
        /// read, several times a frame on some screens. Kept for good, one short string for each value the game uses.</summary>
        private static readonly Dictionary<ValueKey, string> _written = [];

        /// <summary>The key in the file.</summary>
        public string ckey
        {
            get
            {
                if (_written.TryGetValue(this, out var known))
                    return known;

                // Saved files are looked up by these exact words, so a changed format would no
                // longer find existing values. Id 7 with sub-id 3 gives "k.7,p1.3". The longest
                // form, with three 11-character numbers, takes 43 bytes and fits the 62 a record
                // allows.
                return _written[this] = (P1, P2) switch
                {
                    (null, _) => $"k.{Key}",
                    (_, null) => $"k.{Key},p1.{P1}",
                    _ => $"k.{Key},p1.{P1},p2.{P2}",
                };
            }
        }
    }
}
