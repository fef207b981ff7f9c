namespace LadleLane.Game;

/// <summary>The one rule by which rewards change the player's state.</summary>
public static class RewardRule
{
    /// <summary>A booster that extends a period of free use.</summary>
    public static bool IsUnlimitedBooster(int itemId) => itemId is >= ItemId.UnlimitedSuperCooker and <= ItemId.UnlimitedAutoServe;

    /// <summary>A booster that works for some seconds of play.</summary>
    public static bool IsTimedBooster(int itemId) => itemId is ItemId.TimedSuperCooker or ItemId.TimedInstantCook or ItemId.TimedAutoServe;

    public static bool IsCountedInSeconds(int itemId) => IsUnlimitedBooster(itemId) || IsTimedBooster(itemId);

    /// <summary>Credits minutes of unlimited stamina, seconds of a booster, or pieces of anything else.</summary>
    public static void CreditItem(int itemId, int count, bool fromPurchase = false)
    {
        if (itemId == ItemId.UnlimitedStamina)
        {
            GUserData.Instance.AddIthewTime(count * (int)ZoTimeSystem.SecondsPerMinute, fromPurchase);
        }
        else if (IsCountedInSeconds(itemId))
        {
            GUserData.Instance.AddItemBuf(itemId, count);
        }
        else
        {
            GUserData.Instance.AddItemCount(itemId, count);
        }
    }

    public static void CreditItems(IReadOnlyDictionary<int, int>? props, bool fromPurchase = false)
    {
        foreach (var (itemId, count) in props ?? new Dictionary<int, int>())
        {
            CreditItem(itemId, count, fromPurchase);
        }
    }

    /// <summary>Credits a whole bundle. Coins go to the current world, or without an event to the one that is named.</summary>
    public static void Credit(RewardBundle bundle, int coinWorldId = 0)
    {
        if (coinWorldId == 0)
        {
            BalanceLedger.Raise(GameEvent.AddCoins, bundle.Coin);
        }
        else
        {
            GUserData.Instance.AddConfigValueIntP2(PlayerValue.Coins, coinWorldId, bundle.Coin);
        }

        BalanceLedger.Raise(GameEvent.AddDiamonds, bundle.Diamond);
        if (bundle.GoldenTicketsScore > 0)
        {
            GoldenTicketManager.Instance.IncreaseScore(bundle.GoldenTicketsScore, false);
        }

        UnlockAvatars(bundle.Avatars);
        CreditItems(bundle.Props);
    }

    /// <summary>The plainer rule of the login bonus and the novice award, which count every booster in pieces.</summary>
    public static void CreditAsCounters(RewardBundle bundle)
    {
        var inSeconds = bundle.Props.Where(item => IsCountedInSeconds(item.Key)).ToList();
        Credit(new RewardBundle(bundle.Diamond, bundle.Coin, props: bundle.Props.Except(inSeconds).ToDictionary()));
        inSeconds.ForEach(item => GUserData.Instance.AddItemCount(item.Key, item.Value));
    }

    public static void UnlockAvatars(IReadOnlyList<int> avatars)
    {
        foreach (var id in avatars)
        {
            AvatarDataManager.Instance.UnlockItemById(id);
        }
    }

    /// <summary>Pass points count only while the pass runs.</summary>
    public static int PassPointsKept(int points) => points > 0 && GoldenTicketManager.Instance.IsActAvailable() ? points : 0;
}
