/*
 * Works out what one reward row pays, whether its score has been reached and whether it was
 * already claimed. The claim is a stored flag per row id, while the payout is computed on demand:
 * Reward asks IsGiftBox, which depends on the player's avatars and the current month, so the same
 * row can pay differently at different times.
 */
namespace LadleLane.Game;

public sealed partial class GoldenTicketRewardConfig
{
    public const string GoldenTicketAwardObtainPrefix = "GoldenTicketAwardObtainPrefix_";

    private const int TopGiftDiamonds = 50;
    private const int TopGiftStaminaMinutes = 30;

    public List<int> AvatarIds => field ??= NumberList.ParseAvatarIds(avatarId);

    public bool IsPaid => RewardType_enum == Enum_GoldenTicketRewardConfig_RewardType.付费;

    /// <summary>The row that is granted the moment the pass is bought.</summary>
    public bool IsPurchaseBonus => IsPaid && level == 0;

    /// <summary>The top reward turns into a gift box when it has no avatar that is new to the player this month.</summary>
    public bool IsGiftBox
    {
        get
        {
            if (!IsPaid || level != GoldenTicketManager.MaxLevel)
                return false;

            // A row without avatar ids looks up id 0. No match gives null, which counts as a gift
            // box.
            var avatar = ConfigTable.Rows<AvatarConfig>().Find(row => row.id == AvatarIds.FirstOrDefault());
            return avatar is null || (avatar.IsUnlocked() && !GameCalendar.SameMonth(avatar.GetAvatarUnlockedDateTime(), GameCalendar.Now));
        }
    }

    /// <summary>What claiming the row pays.</summary>
    public RewardBundle Reward => IsGiftBox
        ? new RewardBundle(TopGiftDiamonds, props: new Dictionary<int, int> { [ItemId.UnlimitedStamina] = TopGiftStaminaMinutes })
        : new RewardBundle(diamond, coin, 0, PropsDictionary, AvatarIds);

    public bool isAwardAvailable() =>
        GoldenTicketManager.Instance.GetCurrentUserScore() >= GoldenTicketManager.Instance.GetTotalScoreByLevel(level);

    public bool IsAwardObtained() => GUserData.Instance.GetDataBase().ReadBool(GoldenTicketAwardObtainPrefix + id);

    public void SetAwardObtained(bool ret)
    {
        // The flag is written for either value, but a gain is reported for true alone, so clearing
        // a claim reports nothing.
        GUserData.Instance.GetDataBase().WriteBool(GoldenTicketAwardObtainPrefix + id, ret);
        if (ret)
            RewardReport.Gained(new OVTParam().SetResSourcePosition(IsPaid ? "get_goldpaid" : "get_goldfree").AddParam("stage", level), Reward);
    }

    /// <summary>
    /// The first prop's count wins, then diamonds, then coins: no props, 0 diamonds and 200 coins
    /// give 200.
    /// </summary>
    public int GetAwardCount() => PropsDictionary.Values.FirstOrDefault(diamond > 0 ? diamond : Math.Max(coin, 0));
}
