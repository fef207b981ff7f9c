using RewardObject = LadleLane.Game.CommonRewardDialog.RewardObject;

namespace LadleLane.Game;

/// <summary>Diamonds, coins, pass points, items and avatars that are granted together.</summary>
public sealed class RewardBundle(
    int diamond = 0, int coin = 0, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null,
    IReadOnlyList<int>? avatars = null)
{
    public int Diamond { get; } = diamond;

    public int Coin { get; } = coin;

    public int GoldenTicketsScore { get; } = goldenTicketsScore;

    /// <summary>Counts by item id; a copy, as the views outlive their callers' collections.</summary>
    public IReadOnlyDictionary<int, int> Props { get; } = props?.ToDictionary() ?? [];

    public IReadOnlyList<int> Avatars { get; } = [.. avatars ?? []];

    /// <summary>It holds something that flies to the currency bar.</summary>
    public bool HasGoods => Diamond + Coin + Props.Count > 0;

    /// <summary>The rewards in the order in which the views lay them out.</summary>
    public List<RewardObject> Rows(bool withAvatars = false)
    {
        List<RewardObject> rows =
        [
            new(PropsItem.ItemType.CurrencyItem, CurrencyType.DIAMOND, 0, Diamond),
            new(PropsItem.ItemType.CurrencyItem, CurrencyType.COIN, 0, Coin),
            new(GoldenTicketsScore),
        ];
        rows.RemoveAll(row => row.mCount <= 0);
        rows.AddRange(Props.Select(item => item.Key == ItemId.UnlimitedStamina
            ? new RewardObject(PropsItem.ItemType.CurrencyItem, CurrencyType.THEW, 0, item.Value)
            : new RewardObject(PropsItem.ItemType.CurrencyItem, CurrencyType.NONE, item.Key, item.Value)));
        if (withAvatars)
        {
            rows.AddRange(Avatars.Select(id => new RewardObject(PropsItem.ItemType.Avatar, CurrencyType.NONE, id, 1)));
        }

        return rows;
    }
}
