/*
 * Tests the tables behind the pass, the daily tasks, the wheel, the novice award, the login card,
 * the endless party and the piggy bank for the shape that the game relies on. Each method marked
 * as a check reads its rows through ConfigTable or a data manager and hands what it finds to the
 * Lint it is given, naming the table and often the row. No check passes a result to another.
 * Several compare ids or levels with a generated sequence, so the order of rows in a table can
 * matter as much as their values.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the pass and the daily events take for granted of their tables.</summary>
internal static class DailyEventChecks
{
    /// <summary>
    /// Levels count from 0, so a MaxLevel of 35 would make 36 levels, 0 to 35.
    /// </summary>
    private const int PassSets = 1001, PassLevels = GoldenTicketManager.MaxLevel + 1, PurchaseBonus = ItemId.ThirtySeconds;
    private const int MostTimedSeconds = 7200;
    private static readonly int[] _timedBoosters = [109111, 109112, 109113, 109114];

    [Check]
    private static void EveryPassSetHasTwoTracksOfThirtySixLevels(Lint lint)
    {
        // Grouping keeps the table's order inside each set, which the sequence comparisons below
        // depend on.
        var sets = ConfigTable.Rows<GoldenTicketRewardConfig>().GroupBy(row => row.acitivtyId).ToList();
        // The loop sees only sets that exist, so the absence of this one has to be asked for
        // separately.
        lint.Require(sets.Any(set => set.Key == PassSets), nameof(GoldenTicketRewardConfig), $"there is no reward set {PassSets}");
        foreach (var set in sets)
        {
            var where = $"{nameof(GoldenTicketRewardConfig)} {set.Key}";
            var rows = set.ToList();
            // Runs (0, free), (0, paid), (1, free), (1, paid) and so on; a missing, repeated or
            // swapped row breaks the match.
            var expected = Enumerable.Range(0, PassLevels).SelectMany(level => new[] { (level, false), (level, true) });
            lint.Require(rows.Select(row => (row.level, row.IsPaid)).SequenceEqual(expected) && rows.Select(row => row.id).Order().SequenceEqual(rows.Select(row => row.id)),
                where, $"needs one free and one paid row for each level 0 to {PassLevels - 1}, ids rising by level, free before paid");
            var free = rows.Where(row => !row.IsPaid).ToList();
            // With no free rows the first score is null, which is not equal to 0, so an empty
            // track is reported instead of throwing.
            lint.Require(free.FirstOrDefault()?.score == 0 && free.Skip(1).All(row => row.score > 0), where,
                "free level 0 needs score 0 and every other free level a score above 0");
            lint.Require(free.LastOrDefault()?.score == GoldenTicketManager.GIFT_BOX_COST, where,
                $"free level {PassLevels - 1} needs score {GoldenTicketManager.GIFT_BOX_COST}, the target shown for the boxes after it");
            var bonus = rows.Find(row => row.IsPurchaseBonus);
            // The null test comes first because the rest reads the row; an item the row lacks
            // counts as 0 and fails.
            lint.Require(bonus is not null && bonus.Reward.Rows().Count() == 1 && bonus.PropsDictionary.GetValueOrDefault(PurchaseBonus) == 1,
                where, $"paid level 0 must give {PurchaseBonus} x 1, which the thank-you popup shows");
            foreach (int booster in _timedBoosters)
            {
                // Adds up both tracks, since a player with the pass can collect from each. Rows
                // without the booster add 0, and a sum of exactly 7200 still passes.
                int seconds = rows.Sum(row => row.PropsDictionary.GetValueOrDefault(booster));
                lint.Require(seconds <= MostTimedSeconds, where, $"item {booster} sums to {seconds} s, above {MostTimedSeconds}");
            }
        }
    }

    [Check]
    private static void TheTasksHaveRowsAndRisingPhases(Lint lint)
    {
        var rows = ConfigTable.Rows<DailyTaskConfig>();
        var tasks = rows.Where(row => !row.IsPhase).ToList();
        lint.Require(tasks.Count > DailyTaskDataManager.TaskNumPerDay, nameof(DailyTaskConfig),
            $"needs more than {DailyTaskDataManager.TaskNumPerDay} task rows, so that a slot can be swapped");
        foreach (var task in tasks.Where(task => task.score <= 0 || task.taget <= 0))
            lint.Report($"{nameof(DailyTaskConfig)} {task.id}", "a task needs a target and a score above 0");
        var phases = rows.Where(row => row.IsPhase).ToList();
        // Compared in table order, so that the threshold test below pairs neighbouring boxes.
        lint.Require(phases.Select(row => row.id).SequenceEqual(Enumerable.Range(2001, 7)), nameof(DailyTaskConfig),
            "the phase rows must be 2001 to 2007, one for each box of the dialog");
        // Pairs each phase with the next: thresholds 10, 20, 20 fail at the second pair, because
        // equal is not rising. Fewer than two phases make no pair and pass here, but fail the id
        // test above.
        lint.Require(phases.Zip(phases.Skip(1)).All(pair => pair.First.taget < pair.Second.taget), nameof(DailyTaskConfig),
            "the phase thresholds must rise");
    }

    [Check]
    private static void TheWheelHasEightSegments(Lint lint) =>
        lint.Require(ConfigTable.Rows<WheelRewardConfig>().Select(row => row.id).SequenceEqual(Enumerable.Range(1001, 8)),
            nameof(WheelRewardConfig), "the wheel needs exactly the rows 1001 to 1008, one for each segment");

    [Check]
    private static void OnlyTheLastNoviceMilestoneIsABox(Lint lint)
    {
        var rows = NoviceAwardManager.Instance.NoviceAwardConfigs;
        lint.Require(rows.Count >= 2, nameof(NoviceAwardConfig), "the novice award needs two milestones at least");
        // The count is tested first because taking the last row of an empty list throws; the
        // requirement above already reports that case.
        lint.Require(rows.Count == 0 || rows[^1].IsMultiAward() && rows.SkipLast(1).All(row => !row.IsMultiAward()),
            nameof(NoviceAwardConfig), "only the last milestone may give several kinds of goods");
    }

    [Check]
    private static void TheLoginCardPaysEveryDay(Lint lint)
    {
        var rows = ConfigTable.Rows<DailyAwardConfig>();
        // The days are sorted before the comparison, so rows may stand in any order, but a gap or
        // a repeated day fails.
        lint.Require(rows.Select(row => row.dayIndex).Order().SequenceEqual(Enumerable.Range(1, DailyBonusPopup.DaysOnCard)),
            nameof(DailyAwardConfig), $"needs one row for each day 1 to {DailyBonusPopup.DaysOnCard}");
        // Either diamonds or a single prop is enough for a day to count as paying.
        foreach (var row in rows.Where(row => row.diamond <= 0 && row.PropsDictionary.Count == 0))
            lint.Report($"{nameof(DailyAwardConfig)} {row.id}", "an empty day never lets the card close");
    }

    [Check]
    private static void ThePartyHasTwoLongChains(Lint lint)
    {
        var party = EndlessPartyDataManager.Instance;
        foreach (int phase in new[] { 1, 2 })
        {
            var steps = party.GetRewardCfgsByPhase(phase);
            lint.Require(steps.Count > 7 && steps.Select(step => step.index).SequenceEqual(Enumerable.Range(1, steps.Count)),
                $"{nameof(EndlessPartyRewardConfig)} phase {phase}", "needs more than 7 steps, indexed 1 to n in table order");
        }

        // An empty product id marks a step that is not sold, which needs no shop row.
        foreach (var step in party.EndlessPartyRewardConfigs.Where(step => step.ref_product_id.Length > 0))
        {
            lint.Require(step.ref_product_id.Contains(EndlessPartyDataManager.ProductFamily) && step.GetRefShopDataConfig() is not null,
                $"{nameof(EndlessPartyRewardConfig)} {step.id}", $"a paid step needs a shop row whose product belongs to {EndlessPartyDataManager.ProductFamily}");
        }
    }

    [Check]
    private static void ThePiggyBankPays(Lint lint)
    {
        var rows = ConfigTable.Rows<ShopDataConfig>().Where(row => row.ProductType_enum == Enum_ShopDataConfig_ProductType.PiggyBank).ToList();
        // The list pattern matches exactly one row, so none or two fail as well as a row with the
        // wrong values.
        lint.Require(rows is [{ is_consume_product: true, diamond: >= 1 }], nameof(ShopDataConfig),
            "needs one consumable piggy-bank row with diamonds, or a purchase pays nothing");
    }
}
