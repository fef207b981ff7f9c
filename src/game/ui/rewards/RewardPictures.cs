namespace LadleLane.Game;

/// <summary>The addresses of the pictures that stand for rewards.</summary>
public static class RewardPictures
{
    public const string Diamond = "Assets/Dazized/UI_Pub/Sprites/icon/diamond_icon.png";
    public const string UnlimitedStamina = "Assets/Dazized/UI_Pub/Sprites/icon/unlimited_icon.png";
    public const string PassPoints = "Assets/Dazized/UI_Pub/Sprites/icon/gold_icon.png";
    public const string SkipAd = "Assets/Dazized/UI_Pub/Sprites/skip_ads/reward_skip.png";
    public const string ChallengeExperience = "Assets/Dazized/CookRes/UI/public/decoration/challenge_icon.png";

    private const int LastAvatarId = 9000;

    /// <summary>An unlimited or timed booster wears the picture of its plain booster.</summary>
    public static string Item(int itemId) => itemId switch
    {
        ItemId.SkipAd => SkipAd,
        _ when RewardRule.IsUnlimitedBooster(itemId) => ItemIcon(itemId - ItemId.UnlimitedSuperCooker + ItemId.SuperCooker),
        _ when RewardRule.IsTimedBooster(itemId) => ItemIcon(itemId - ItemId.TimedSuperCooker + ItemId.SuperCooker),
        _ => ItemIcon(itemId),
    };

    /// <summary>An avatar's picture, or a frame's for the ids above those of the avatars.</summary>
    public static string Avatar(int id) => id > LastAvatarId ? AvatarDataManager.FrameAddress(id) : AvatarDataManager.AvatarAddress(id);

    /// <summary>The picture that bears the item's own id, variants of the boosters included.</summary>
    public static string ItemIcon(int id) => $"Assets/Dazized/DazizedFight/UI/Sprite/icon/{id}.png";
}
