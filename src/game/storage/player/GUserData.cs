/*
 * Keeps the player's install id, purchase time and a handful of switches in a key-value database,
 * one string key per value. Most members here are single reads or writes through GetDataBase() and
 * hold no copy, so what they return is what the database holds at that moment. Two things do live
 * in memory: the start-video mark and m_ConfigDataCache, and only the latter is emptied by
 * DropMemoryCopies. Balances go through the GetConfigValueInt and SetConfigValueInt methods, which
 * the restore log and the sample stores use.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>The main player store, "ud.ndb": balances, items, stamina and settings. Other features keep their own keys in it too.</summary>
public sealed partial class GUserData : PlayerStore<GUserData>
{
    public const string KEY_USER_GUID = "BROVELLA_GUID";
    public const string KEY_REMOVE_INTERSTITIAL = "KEY_REMOVE_INTERSTITIAL";
    public const string KEY_ENABLE_ONEKEYPURCHASE = "KEY_ENABLE_ONEKEYPURCHASE";
    public const string KEY_ENABLE_DEBUG_INTERSTITIAL = "KEY_ENABLE_DEBUG_INTERSTITIAL";
    public const string KEY_LAST_PURCHASE_TIMESTAMP = "KEY_LAST_PURCHASE_TIMESTAMP";
    public const string KEY_SHOW_DEBUG_VIEW = "KEY_SHOW_DEBUG_VIEW";

    private const string PlayedStartVideoKey = "_PlayedStartVideo";
    /// <summary>
    /// Writing and parsing must share this format, or stored purchase times no longer parse and
    /// read as DateTime.MinValue. It stops at whole seconds: 14:07:09.850 comes back as 14:07:09.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private bool m_PlayedStartVideo;

    /// <summary>Once true, it stays so for the run, even when the store is replaced.</summary>
    public bool PlayedStartVideo
    {
        // The database is asked only while the field is false; the first true is copied into the
        // field and answers later reads.
        get => m_PlayedStartVideo = m_PlayedStartVideo || GetDataBase().ReadBool(PlayedStartVideoKey);
        set => GetDataBase().WriteBool(PlayedStartVideoKey, m_PlayedStartVideo = value);
    }

    protected override string FileName => "ud.ndb";

    /// <summary>The local side of the debug panel's cloud-save comparison.</summary>
    public static GUserData Test_GetLocalGUserData_1() => SampleStore(100);

    /// <summary>The remote side of the debug panel's cloud-save comparison.</summary>
    public static GUserData Test_GetRemoteGUserData_1() => SampleStore(1000);

    /// <summary>The install id, made on first use.</summary>
    public string GetGUID()
    {
        // Any non-null string counts as an id, even an empty one; only null leads to a new id.
        if (GetDataBase().ReadString(KEY_USER_GUID) is { } stored)
            return stored;

        // The D format gives 36 characters with hyphens, so with the prefix an id is 39 long. It
        // is written before it is returned, so the next call finds the same one.
        var made = $"BV_{Chance.NewGuid():D}";
        GetDataBase().WriteString(KEY_USER_GUID, made);
        return made;
    }

    public void RemoveInterstitial()
    {
        Log.Info("------------------>RemoveInterstitial");
        GetDataBase().WriteBool(KEY_REMOVE_INTERSTITIAL, true);
    }

    public bool IsInterstitialRemoved() => GetDataBase().ReadBool(KEY_REMOVE_INTERSTITIAL);

    public void SetEnableOneKeyPurchase(bool enable) => GetDataBase().WriteBool(KEY_ENABLE_ONEKEYPURCHASE, enable);

    public bool IsOneKeyPurchaseEnable() => GetDataBase().ReadBool(KEY_ENABLE_ONEKEYPURCHASE);

    public void SetEnableDebugIntersititial(bool enable) => GetDataBase().WriteBool(KEY_ENABLE_DEBUG_INTERSTITIAL, enable);

    public bool IsDebugIntersititialEnabled() => GetDataBase().ReadBool(KEY_ENABLE_DEBUG_INTERSTITIAL);

    public void SetCanShowDebugView(bool ret) => GetDataBase().WriteBool(KEY_SHOW_DEBUG_VIEW, ret);

    /// <summary>
    /// The fallback is true, so the debug view is allowed until SetCanShowDebugView(false) has been
    /// stored.
    /// </summary>
    public bool CanShowDebugView() => GetDataBase().ReadBool(KEY_SHOW_DEBUG_VIEW, true);

    public void UpdateLastPurchaseTime(DateTime dateTime) =>
        GetDataBase().WriteString(KEY_LAST_PURCHASE_TIMESTAMP, dateTime.ToString(TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>The minimum date when nothing was ever bought.</summary>
    public DateTime GetLastPurchaseDateTime()
    {
        var text = GetDataBase().ReadString(KEY_LAST_PURCHASE_TIMESTAMP);
        // A null or malformed text makes the parse return false instead of throwing. The invariant
        // culture matches the writer, so the device's language does not matter.
        var valid = DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time);
        return valid ? time : DateTime.MinValue;
    }

    /// <summary>
    /// Any further value cached from the database has to be cleared here too, unless it is meant to
    /// outlive the data as m_PlayedStartVideo does.
    /// </summary>
    protected override void DropMemoryCopies() => m_ConfigDataCache.Clear();

    protected override void Restored()
    {
        GetDataBase().DebugAllData();
        Log.Info($"{FileName}:\nS_钻石:{GetConfigValueIntP1(PlayerValue.Diamonds)}\nS_钞票:{GetConfigValueIntP1(PlayerValue.Money)}"
            + $"\nS_金币:{GetConfigValueIntP2(PlayerValue.Coins, 1)}");
    }

    private static GUserData SampleStore(int balance)
    {
        // Starts from empty data in memory, so the sample holds only the two balances set below.
        // The callers pass 100 and 1000, which makes the two sides of the comparison differ.
        var store = ReadFromMemory([]);
        store.SetConfigValueIntP1(PlayerValue.Diamonds, balance);
        store.SetConfigValueIntP2(PlayerValue.Coins, 1, balance);
        return store;
    }
}
