namespace LadleLane.Game;

/// <summary>The diamonds of a star; they fly to the currency bar when the player continues.</summary>
[Template(Zo_Popup_Win.Address, Root = "Bg/prefab_coin")]
public sealed class Zo_Popup_Win_Diamond : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.钻石;
}

/// <summary>Coins of the current world.</summary>
public sealed class Zo_Popup_Win_Coin : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.金币;
}

/// <summary>The keys of a star.</summary>
public sealed class Zo_Popup_Win_Key : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.钥匙;
}

/// <summary>Points of the golden-ticket pass.</summary>
public sealed class Zo_Popup_Win_GoldenTicket : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.黄金券积分;
}

/// <summary>The star of a season level.</summary>
public sealed class Zo_Popup_Win_SeasonScore : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.季节活动积分;

    protected override Task<Sprite?> LoadIcon() => Load("Assets/Dazized/UI_Pub/Sprites/icon/activity_icon.png");
}

/// <summary>Coins for the season's ranking.</summary>
public sealed class Zo_Popup_Win_SeasonCoin : Zo_Popup_Win_Award
{
    public override Zo_RewardType ShowRewardType => Zo_RewardType.季节活动金币;

    protected override Task<Sprite?> LoadIcon() => Load("Assets/Dazized/Act_Season/map/Sprites/icon_activity.png");
}

/// <summary>Any other award, with the picture that its creator names.</summary>
public sealed class Zo_Popup_Win_Comm : Zo_Popup_Win_Award
{
    public Zo_RewardType rewardType;
    public string rewardIcon = "";

    public override Zo_RewardType ShowRewardType => Zo_RewardType.金币;

    protected override Task<Sprite?> LoadIcon() => Load(rewardIcon);
}
