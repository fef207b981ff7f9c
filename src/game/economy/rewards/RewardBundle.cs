using RewardObject = LadleLane.Game.CommonRewardDialog.RewardObject;

namespace LadleLane.Game;

/// <summary>Diamonds, coins, pass points, items and avatars that are granted together.</summary>
public sealed class RewardBundle(
    int diamond = 0, int coin = 0, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null,
    IReadOnlyList<int>? avatars = null)
{
    private readonly int _diamond = diamond;
    private readonly int _coin = coin;
    private readonly int _goldenTicketsScore = goldenTicketsScore;

    /// <summary>Counts by item id; a copy, as the views outlive their callers' collections.</summary>
    private readonly IReadOnlyDictionary<int, int> _props = props?.ToDictionary() ?? [];

    public int Diamond => _diamond;

    public int Coin => _coin;

    public int GoldenTicketsScore => _goldenTicketsScore;

    public IReadOnlyDictionary<int, int> Props => _props;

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
