namespace LadleLane.Game;

/// <summary>The gift of one day of the three-day pass. <see cref="Bill"/> is not paid.</summary>
public sealed record DailyPassRewardObject(int Bill, int Diamond, int Item, int Count)
{
    private static readonly DailyPassRewardObject[] _days =
    [
        new(50, 0, ItemId.UnlimitedStamina, 30),
        new(0, 10, ItemId.UnlimitedSuperCooker, 600),
        new(50, 20, ItemId.UnlimitedAutoServe, 600),
    ];

    public RewardBundle Reward => new(Diamond, props: new Dictionary<int, int> { [Item] = Count });

    public static DailyPassRewardObject Of(int day) => _days[Math.Clamp(day, 1, _days.Length) - 1];
}
