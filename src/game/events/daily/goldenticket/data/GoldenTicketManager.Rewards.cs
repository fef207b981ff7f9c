/*
 * Answers which rewards are reached, claimed or new to the player, and keeps the count of opened
 * final boxes. Most questions filter Rows, the set of the current activity in id order. Final
 * boxes are paid for by arithmetic: no points are deducted, and PointsBeyond subtracts the cost of
 * the boxes counted so far. The event methods only report and change no pass state.
 */
namespace LadleLane.Game;

// The two reward tracks and the boxes beyond them.
public sealed partial class GoldenTicketManager
{
    private const string LastDisplayAwardKey = "LastDisplayGoldenTicketAwardKey";
    private const string FinalRewardCountKey = "GoldenTicketFinalRewardObtainCountKey_";
    private const string FinalRewardDrawKey = "GoldenTicketRandom";

    /// <summary>A buyer has the points for another final box.</summary>
    public bool CanOpenFinalBox =>
        IsGoldenTicketPackPurchased() && PointsBeyond(MaxLevel) >= GIFT_BOX_COST && GetFinalRewardObtainedCount() < MAX_GIFT_BOX_COUNT;

    /// <summary>Every box has been opened and every reward claimed.</summary>
    public bool IsExhausted => GetFinalRewardObtainedCount() >= MAX_GIFT_BOX_COUNT && IsAllAwardObtained();

    /// <summary>
    /// Stops at the first row that is not available, so a later available row does not count. This
    /// relies on Rows being in id order.
    /// </summary>
    private IEnumerable<GoldenTicketRewardConfig> ReachedRun => Rows.TakeWhile(row => row.isAwardAvailable());

    public List<GoldenTicketRewardConfig> GetCurrentActivityRewardConfigs() => [.. Rows];

    public GoldenTicketRewardConfig? GetRewardCfgByLevel(Enum_GoldenTicketRewardConfig_RewardType rewardType, int level) =>
        Rows.Find(row => row.level == level && row.RewardType_enum == rewardType);

    /// <summary>The points above a level's total that no final box has used up.</summary>
    public int PointsBeyond(int level) =>
        GetCurrentUserScore() - GetTotalScoreByLevel(level) - GetFinalRewardObtainedCount() * GIFT_BOX_COST;

    /// <summary>
    /// Passing false counts paid rewards too, even for a player who has not bought the pass.
    /// </summary>
    public bool ExsitNotObtainedAward(bool needCheckPurchase) => Unclaimed(!needCheckPurchase || IsGoldenTicketPackPurchased()).Any();

    public List<GoldenTicketRewardConfig> GetAllUnObtainedAwards() => [.. Unclaimed(IsGoldenTicketPackPurchased())];

    /// <summary>
    /// Covers paid rows as well, so it stays false for as long as one of them is unclaimed, whether
    /// or not the player is a buyer.
    /// </summary>
    public bool IsAllAwardObtained() => Rows.TrueForAll(row => row.IsAwardObtained());

    /// <summary>A level has been reached that the page has not shown yet.</summary>
    public bool ExsitNotDisplayAward() => Store.ReadInt(LastDisplayAwardKey) < ReachedRun.LastOrDefault(row => row.level >= 1)?.id;

    /// <summary>
    /// Stores an id, not a level. ExsitNotDisplayAward compares it with the last reached row of
    /// level 1 or above: 12 stored and 14 reached means something new, and equal ids mean nothing
    /// new.
    /// </summary>
    public void UpdateLastDisplayAward() => Store.WriteInt(LastDisplayAwardKey, ReachedRun.LastOrDefault()?.id ?? 0);

    /// <summary>
    /// The weights are taken from the same list in the same order, so the drawn index fits the row.
    /// </summary>
    public GoldenTicketFinalRewardConfig GetRandomFinalReward() =>
        FinalRewardConfigs[WeightedRandom.GetRandomWeightedIndex(FinalRewardConfigs.ConvertAll(row => row.count), FinalRewardDrawKey)];

    public int GetFinalRewardObtainedCount() => Store.ReadInt(FinalRewardCountKey);

    /// <summary>
    /// Raising the count is what spends the points: with 250 points beyond level 35, one box leaves
    /// 150 and a second leaves 50, too few for a third.
    /// </summary>
    public void IncreaseFinalRewardObtainedCount() => Store.WriteInt(FinalRewardCountKey, GetFinalRewardObtainedCount() + 1);

    public void ProcessGoldResourceGetEvent(Enum_GoldenTicketRewardConfig_RewardType type, RewardBundle reward)
    {
        var isFree = type == Enum_GoldenTicketRewardConfig_RewardType.免费;
        RewardReport.Gained(isFree ? Enum_OvtProConfig_ResSourceGet.Yumbo金券免费获得 : Enum_OvtProConfig_ResSourceGet.Yumbo金券付费获得, reward);
        OVTPro_SGameEvent.Instance.SendEvent_GoldTicket(PassEvent("get_resource"));
    }

    public void ProcessGoldPayOvtEvent(string productId, string page) =>
        OVTPro_SGameEvent.Instance.SendEvent_GoldTicket(PassEvent("purchase").AddParam("purchase_source", page).PurchaseID(productId));

    private OVTParam PassEvent(string action) =>
        new OVTParam().AddParam("activity_name", "yumbo_gold").AddParam("action_name", action).AddParam("stage", $"{GetCurrentActLevel()}");

    /// <summary>
    /// A row must be reached and unclaimed; withPaid only decides whether the paid track is looked
    /// at.
    /// </summary>
    private IEnumerable<GoldenTicketRewardConfig> Unclaimed(bool withPaid) =>
        Rows.Where(row => (withPaid || !row.IsPaid) && row.isAwardAvailable() && !row.IsAwardObtained());
}
