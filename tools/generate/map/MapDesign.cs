using static LadleLane.Game.ItemId;

namespace LadleLane.Generate;

/// <summary>
/// The worlds, kitchens and stages of the map. Every level gives one key, so a stage asks for as many keys as it has levels.
/// </summary>
internal static class MapDesign
{
    private const string NotYet = "20991231";
    private const int HalfHour = 1800;

    /// <summary>In a long kitchen about one key in five needs a second win, and two need a third.</summary>
    private static readonly Dictionary<int, int> _longKitchenKeyGrades = new()
    {
        [3] = 2, [7] = 2, [13] = 2, [18] = 3, [23] = 2, [28] = 2, [34] = 3, [37] = 2,
    };

    public static readonly World[] Worlds =
    [
        new(Name: 9710901, Coins: 0,
        [
            new(9710911, new(), new() { [11] = 2 },
            [
                new(5, new(5, 150)),
                new(10, new(10, 250, $"{SuperCooker}_2")),
            ]),
            new(9710912, new(10, 200, $"{UnlimitedStamina}_15"), new() { [6] = 3, [12] = 2, [16] = 2, [19] = 3, [23] = 2 },
            [
                new(8, new(5, 200, $"{Candy}_2")),
                new(8, new(5, 300, $"{InstantCook},{Cake}")),
                new(9, new(10, 400, $"{DoubleIncome},{MagicWand}")),
            ]),
            new(9710913, new(15, 400, $"{UnlimitedStamina}_30,{AutoServe}"), _longKitchenKeyGrades, LongKitchenStages(300)),
            new(9710914, new(15, 500, $"{UnlimitedStamina}_30,{InstantCook}"), _longKitchenKeyGrades, LongKitchenStages(400)),
        ]),
        new(Name: 9710902, Coins: 500,
        [
            new(9710921, new(20, 300, $"{UnlimitedStamina}_30"), _longKitchenKeyGrades, LongKitchenStages(300)),
            new(9710922, new(15, 400, $"{DoubleIncome}"), [], []) { OpensOn = NotYet },
            new(9710923, new(15, 500, $"{AutoServe}"), [], []) { IsClosed = true },
        ]),
        new(Name: 9710903, Coins: 500, []) { OpensOn = NotYet },
    ];

    private static Stage[] LongKitchenStages(int firstCoins) =>
    [
        new(8, new(5, firstCoins, $"{SuperCooker},{Candy}")),
        new(8, new(5, firstCoins + 50, $"{InstantCook},{Retry}")),
        new(8, new(8, firstCoins + 100, $"{UnlimitedDoubleIncome}_{HalfHour},{Cake}")),
        new(8, new(8, firstCoins + 150, $"{AutoServe},{MagicWand}")),
        new(8, new(15, firstCoins + 200, $"{UnlimitedStamina}_30,{DoubleIncome}")),
    ];

    public sealed record Reward(int Diamonds = 0, int Coins = 0, string Items = "");

    public sealed record Stage(int Levels, Reward Gift);

    /// <summary>KeyGrades names the levels whose key needs more than one star.</summary>
    public sealed record Kitchen(int Name, Reward Welcome, Dictionary<int, int> KeyGrades, Stage[] Stages)
    {
        public string OpensOn { get; init; } = "";
        public bool IsClosed { get; init; }
    }

    public sealed record World(int Name, int Coins, Kitchen[] Kitchens)
    {
        public string OpensOn { get; init; } = "";
    }
}
