namespace LadleLane.Generate;

/// <summary>An upgrade. What the popup shows of it and what it costs follow from the rest of the design.</summary>
/// <param name="Stacks">A food that stacks as high as the upgrade has stars.</param>
internal sealed record UpgradeDesign(int Id, int Name, int Gate, int[] Devices, int[] Foods, int Stacks)
{
    // A step costs this much of what the level before its tip earns, so that following the tips needs no replays.
    private const double SecondStarShare = 0.6, ThirdStarShare = 0.9;
    private const double LeastPriceRise = 1.5;

    public CF6 ToRow(KitchenDesign design, Progression progress, LevelRows levels)
    {
        int Price(int star, double share) => RoundToTen(share * levels.Income(progress.TipLevel(this, star) - 1));

        var row = new CF6 { id = Id, lid = Name, d = Gate, u1 = string.Join(';', Devices), u2 = string.Join(';', Foods) };
        row.c1 = Price(1, SecondStarShare);
        row.c2 = Math.Max(Price(2, ThirdStarShare), RoundToTen(row.c1 * LeastPriceRise));
        (row.p11, row.p12, row.p13) = Shown(star => Foods.Sum(food => design.Price(food, _ => star)));
        (row.p21, row.p22, row.p23) = Shown(star => CookingSeconds(design, star));
        (row.p31, row.p32,
            row.p33) = Shown(star => Stacks > 0 ? star : Devices.Select(id => design.Device(id).Slots[star - 1]).LastOrDefault());
        if (Stacks > 0)
            (row.dp2, row.dp3) = ($"sc_{Stacks}:2", $"sc_{Stacks}:3");
        return row;
    }

    private static int RoundToTen(double coins) => Math.Max(1, (int)Math.Round(coins / 10)) * 10;

    /// <summary>An attribute that the upgrade does not change is not shown.</summary>
    private static (int, int, int) Shown(Func<int, int> atStar) => atStar(1) == atStar(3) ? default : (atStar(1), atStar(2), atStar(3));

    private int CookingSeconds(KitchenDesign design, int star) =>
        (int)Math.Round((design.Recipes.Find(recipe => Devices.Contains(recipe.did) && recipe.dv == star)?.ts1 ?? 0) / 1000.0);
}
