/*
 * Turns the stored record and the configured rows into at most one offer per query. A query checks
 * in a fixed order: the pause after a purchase, a pending reassessment, the running window and its
 * wait, and only then picks a new row. Tier 1 is the highest and 4 the lowest, so raising a tier
 * means a smaller number. Queries and purchases change the same Record; what a query picks is
 * saved here, while the purchase path leaves saving to PaySuccess.
 */
namespace LadleLane.Game;

// The limited-time offer: a window, a wait, then another pick from a tier that follows what the player has paid.
public partial class ZoGiftManagerSDK
{
    private const int TopTier = 1;
    private const int PayerTier = 2;
    private const int NewPlayerTier = 3;
    private const int BottomTier = 4;
    private const int AssessmentDays = 7;
    private const int PauseHoursAfterPurchase = 12;

    /// <summary>Moves the offer on to the next row of its tier, for testers; null when there is no offer to move.</summary>
    public List<DGift>? GetActiveGiftConfigList_Debug_限时特惠(DateTime date)
    {
        var record = GetRecordHelper(date);
        if (!RowsOf(Enum_ZoGiftConfig_t.限时特惠).Any())
        {
            return [];
        }

        if (record.gift20id <= 0 || record.gift20lv is < TopTier or > BottomTier)
        {
            Log.Warning(record.gift20id <= 0 ? "[限时特惠Debug] 当前没有展示的礼包！" : "[限时特惠Debug] 无效礼包档次！");
            return null;
        }

        var start = DisplayStart(record.gift20id, date);
        var rows = RowsOfTier(record.gift20lv).OrderBy(row => row.id).ToList();
        if (rows.Count == 0)
        {
            Explain($"[限时特惠Debug] 第{record.gift20lv}档礼包，没有配置数据");
            return null;
        }

        // FindIndex gives -1 when the current row is not in the tier, so the step lands on index
        // 0; with three rows, index 2 wraps to 0 as well.
        var next = rows[(rows.FindIndex(row => row.id == record.gift20id) + 1) % rows.Count];
        record.gift20id = next.id;
        SaveData();
        return [new DGift(next.id, exp: start.AddHours(next.cd1))];
    }

    /// <summary>
    /// Takes the sum of seven days: 1299 gives tier 1, 599 tier 2, 199 tier 3 and 0 tier 4.
    /// </summary>
    private static int TierOf(int cents) => cents switch
    {
        >= 999 => TopTier,
        >= 499 => PayerTier,
        >= 1 => NewPlayerTier,
        _ => BottomTier,
    };

    private DGift? LimitedTimeOffer(MapPosition progress, DateTime now)
    {
        var record = Record;
        var pauseEnd = record.GetGift20BuyDate().AddHours(PauseHoursAfterPurchase);
        if (now < pauseEnd)
        {
            Explain("[限时特惠] 购买礼包后12小时不会有新的礼包，下次展示时间：" + pauseEnd);
            return null;
        }

        // Tested before the window, so a purchase of something else replaces a running offer. The
        // flag is cleared first, and StartOffer saves that even when no row can be picked.
        if (record.gift20needupdate)
        {
            record.gift20needupdate = false;
            RaiseTier(now);
            return StartOffer(record.gift20lv, true, "[购买过非特惠礼包]当前");
        }

        if (record.gift20lv > 0 && Row(record.gift20id) is { } current)
        {
            // Both limits are inclusive. With cd1 24 and cd2 12, an offer opened at hour 0 shows
            // up to hour 24, waits up to hour 36, and is then replaced.
            var end = DisplayStart(current.id, now).AddHours(current.cd1);
            if (now <= end)
            {
                return new DGift(current.id, current.l, end);
            }

            if (now <= end.AddHours(current.cd2))
            {
                Explain($"[限时特惠] 礼包展示结束，需要等待{current.cd2}小时，下次展示时间：{end.AddHours(current.cd2 + PauseHoursAfterPurchase)}");
                return null;
            }
        }

        // StartOffer stores the tier only with a successful pick, so a player who has reached no
        // row stays at 0 and comes here again.
        if (record.gift20lv == 0)
        {
            return StartOffer(NewPlayerTier, true, "第一次刷新礼包，");
        }

        // The date is that of the last assessment and a pick here leaves it alone, so the seven
        // days run on across several offers.
        if (record.gift20id > 0 && record.GetGift20Date() >= now.AddDays(-AssessmentDays))
        {
            return StartOffer(record.gift20lv, false, "[7日内]当前");
        }

        // Tier 2 becomes 3, and 4 stays 4; the new date starts another seven days.
        record.gift20lv = Math.Min(record.gift20lv + 1, BottomTier);
        record.SetGift20Date(now);
        return StartOffer(record.gift20lv, false, "[连续7日无付费，降档]当前");

        DGift? StartOffer(int tier, bool isAssessment, string occasion)
        {
            if (GetGift_限时特惠_Lv(tier, now, progress) is not { } picked)
            {
                Explain($"[限时特惠] {occasion}第{tier}档礼包，未随机到可展示的礼包");
                SaveData();
                return null;
            }

            record.gift20lv = tier;
            record.gift20id = picked.id;
            record.UpdateGiftShowDate(picked.id, now);
            if (isAssessment)
            {
                record.SetGift20Date(now);
            }

            SaveData();
            // Reading the start back gives the stored time, cut to whole seconds, so this expiry
            // equals the one that later queries compute.
            return new DGift(picked.id, picked.l, DisplayStart(picked.id, now).AddHours(picked.cd1));
        }
    }

    private void OnLimitedTimeOfferBought(MapPosition progress, DateTime date)
    {
        // PaySuccess has already added the payment, so the new tier counts it, and the pick below
        // draws from that tier. The id becomes 0 when no row fits.
        RaiseTier(date);
        Record.gift20id = GetGift_限时特惠_Lv(Record.gift20lv, date, progress)?.id ?? 0;
        if (Record.gift20id > 0)
        {
            Record.SetGift20Date(date);
        }

        Record.SetGift20BuyDate(date);
    }

    /// <summary>A payment never lowers the tier, and any payment makes a payer of one who had paid nothing.</summary>
    private void RaiseTier(DateTime date) => Record.gift20lv =
        Math.Min(TierOf(Record.GetLast7DayPayAmount(date)), Record.gift20lv is 0 or BottomTier ? PayerTier : Record.gift20lv);

    private IEnumerable<ZoGiftConfig> RowsOfTier(int tier) => RowsOf(Enum_ZoGiftConfig_t.限时特惠).Where(row => row.l == tier);

    /// <summary>Draws a row of the tier; the current offer only when there is no other.</summary>
    private ZoGiftConfig? GetGift_限时特惠_Lv(int tier, DateTime now, MapPosition progress)
    {
        var rows = RowsOfTier(tier).ToList();
        var reached = rows.FindAll(row => row.IsReached(progress));
        var rested = reached.FindAll(row => row.cd3 <= 0 || !Record.WasBoughtAfter(row.id, now.AddDays(-row.cd3)));
        if (rested.Count == 0)
        {
            Explain($"[限时特惠] 第{tier}档礼包，" + (rows.Count, reached.Count) switch
            {
                (0, _) => "没有配置数据",
                (_, 0) => $"当前{progress.World}-{progress.Kitchen}-{progress.Level}，没有可展示的礼包",
                _ => "当前档位礼包都被购买处于冷却时间内",
            });
            return null;
        }

        var others = rested.FindAll(row => row.id != Record.gift20id);
        return Chance.Pick(others.Count > 0 ? others : rested);
    }
}
