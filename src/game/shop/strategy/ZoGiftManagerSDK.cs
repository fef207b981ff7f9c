/*
 * Loads the offer rules, answers which packs to show for a kind of gift, and records payments.
 * Init has to run first: without it there are no rows, and a query gives an empty list. A query
 * keeps the rows that the player's progress has reached and hands them to the method for that
 * kind, while the limited-time offer does its own filtering by tier. PaySuccess feeds the same
 * record that later queries read.
 */
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Decides which gift packs are offered and for how long. A query may pick and store the next offer.</summary>
public partial class ZoGiftManagerSDK : ZoSingleton<ZoGiftManagerSDK>
{
    private bool m_DebugMode;
    private List<ZoGiftConfig> m_GiftConfigData = [];
    private ILookup<Enum_ZoGiftConfig_t, ZoGiftConfig>? CachedGiftConfig;

    public void Init(string? jsonAssets, DateTime date, bool debugMode, string? savefile)
    {
        // The path has to be in place before LoadData reads the record at the end.
        m_SaveFile = savefile;
        m_DebugMode = debugMode;
        m_GiftConfigData = LoadJsonFromString(jsonAssets);
        HashSet<int> ids = [];
        foreach (var row in m_GiftConfigData)
        {
            // A duplicate stays in the list; Row then finds only the first one.
            if (!ids.Add(row.id))
            {
                Log.Warning($"[ZoGiftManagerSDK]有礼包ID,{row.id},重复！请检查配置表！");
            }

            row.ParseLvId();
        }

        CachedGiftConfig = m_GiftConfigData.ToLookup(row => row.t_enum);

        // Even without rules: the next payment saves the record, and must not replace the stored one with an empty one.
        LoadData(date);
    }

    public List<DGift> GetActiveGiftConfigList(int worldId, int dazizedId, int levelId, DateTime date, Enum_ZoGiftConfig_t giftType)
    {
        GetRecordHelper(date);
        var progress = new MapPosition(worldId, dazizedId, levelId);
        if (!RowsOf(giftType).Any())
        {
            return [];
        }

        var reached = RowsOf(giftType).Where(row => row.IsReached(progress)).ToList();
        // The guard calls LimitedTimeOffer for its own kind only, which matters because the call
        // can change and save the record; a null result falls through to the empty list.
        return giftType switch
        {
            Enum_ZoGiftConfig_t.新手礼包 => NewcomerOffers(reached, date),
            Enum_ZoGiftConfig_t.去广告礼包 => RemoveAdsOffers(reached, date),
            Enum_ZoGiftConfig_t.限时特惠 when LimitedTimeOffer(progress, date) is { } offer => [offer],
            _ => [],
        };
    }

    /// <param name="ammount">In US cents.</param>
    public void PaySuccess(int worldId, int dazizedId, int levelId, int ammount, int giftId, DateTime date)
    {
        var record = GetRecordHelper(date);
        // The payment goes in first, since the tier is worked out from the stored sum.
        record.AddPayment(ammount, giftId, date);
        // An id that matches no row also counts as another purchase. Buying the offer itself
        // clears the flag, because its tier is assessed right below.
        record.gift20needupdate = Row(giftId)?.t_enum != Enum_ZoGiftConfig_t.限时特惠;
        if (!record.gift20needupdate)
        {
            OnLimitedTimeOfferBought(new MapPosition(worldId, dazizedId, levelId), date);
        }

        SaveData();
    }

    private static List<ZoGiftConfig> LoadJsonFromString(string? json)
    {
        try
        {
            if (Json.Read<ZoGiftConfigHelper>(json ?? "null")?.data is { } rows)
            {
                return rows;
            }

            Log.Error("Get JSON Null!");
        }
        catch (JsonException)
        {
            Log.Error("JSON Decode Error!");
        }

        Log.Error("[ZoGiftManagerSDK]无法解析数据");
        return [];
    }

    private IEnumerable<ZoGiftConfig> RowsOf(Enum_ZoGiftConfig_t kind) => CachedGiftConfig?[kind] ?? [];

    private ZoGiftConfig? Row(int giftId) => giftId > 0 ? m_GiftConfigData.Find(row => row.id == giftId) : null;

    private List<DGift> NewcomerOffers(List<ZoGiftConfig> reached, DateTime now) =>
        reached.ConvertAll(row => new DGift(row.id, exp: DisplayStart(row.id, now).AddHours(row.cd1)));

    /// <summary>The standing packs, then one that moves on to the next row each day and stays on the last.</summary>
    private List<DGift> RemoveAdsOffers(List<ZoGiftConfig> reached, DateTime now)
    {
        var offered = reached.FindAll(row => row.a == 1);
        if (reached.Except(offered).OrderBy(row => row.id).ToList() is [_, ..] rotating)
        {
            if (!Record.GetGiftAdDate(out var firstDay))
            {
                Record.SetGiftAdDate(firstDay = now);
            }

            // With three rows, a day count of 0, 1 or 5 gives index 0, 1 or 2; a negative count,
            // after the clock was set back, gives 0.
            offered.Add(rotating[Math.Clamp(GameCalendar.DayCount(firstDay, now), 0, rotating.Count - 1)]);
        }

        return offered.ConvertAll(row => new DGift(row.id));
    }

    /// <summary>When the gift's window opened; the first to ask opens it.</summary>
    private DateTime DisplayStart(int giftId, DateTime now)
    {
        var needSave = false;
        var start = Record.GetOrUpdateGiftShowDate(giftId, now, ref needSave);
        if (needSave)
        {
            // Saved at once, so that a restart finds the same start and does not open the window
            // anew.
            SaveData();
        }

        return start;
    }

    private void Explain(string reason)
    {
        if (m_DebugMode)
        {
            Log.Warning(reason);
        }
    }
}
