namespace LadleLane.Generate;

/// <summary>The look of each world that has a map, in the order of <see cref="MapDesign.Worlds"/>.</summary>
internal static class WorldLooks
{
    private static readonly Prop Cottage = new("map-cottage", 88, 72) { IsPainted = true };
    private static readonly Prop Townhouse = new("map-townhouse", 80, 80) { IsPainted = true };
    private static readonly Prop Villa = new("map-villa", 100, 68) { IsPainted = true };
    private static readonly Prop Teahouse = new("map-teahouse", 100, 68) { IsPainted = true };
    private static readonly Prop Chalet = new("map-chalet", 96, 72) { IsPainted = true };
    private static readonly Prop Tree = new("tree", 46, 54), OrangeTree = new("tree-orange", 46, 54), Blossom = new("tree-blossom", 46, 54);
    private static readonly Prop Cypress = new("cypress", 28, 56), Bush = new("bush", 46, 22), Palm = new("palm", 64, 74);
    private static readonly Prop Fence = new("map-fence", 64, 20), Bamboo = new("map-bamboo", 40, 66), Lantern = new("map-lantern", 28, 46);
    private static readonly Prop Pine = new("map-pine", 40, 58), Birch = new("map-frost-tree", 46, 54), Drift = new("map-drift", 50, 22);
    private static readonly Prop Fountain = new("map-fountain", 140, 84), Market = new("map-market", 170, 84);
    private static readonly Prop Pond = new("map-pond", 160, 76, "ducks"), Tulips = new("map-tulips", 170, 74);
    private static readonly Prop Windmill = new("map-windmill", 150, 180, "windmill"), Carousel = new("map-carousel", 130, 120);
    private static readonly Prop BellTower = new("map-bell-tower", 150, 170), Pagoda = new("map-pagoda", 130, 190);
    private static readonly Prop Vineyard = new("map-vineyard", 170, 84), Koi = new("map-koi-pond", 160, 76, "koi");
    private static readonly Prop Rink = new("map-rink", 180, 80, "skater"), Igloo = new("map-igloo", 150, 80, "penguin");
    private static readonly Prop Snowmen = new("map-snowmen", 130, 90), LitPine = new("map-lit-pine", 130, 170);

    private static readonly string[] Pastels = ["#FFF6E6", "#FFD3D6", "#D6F2E6", "#FFF0B0", "#FFE0B8"];
    private static readonly string[] Bright = ["#F2836B", "#A98BDB", "#6CA8E0", "#4FBFB0", "#F29A5A"];

    private static readonly District SkiVillage = new(
        [Chalet], [Pine, Pine, Pine, Birch, Drift], [LitPine, new("map-ice-castle", 160, 176), new("map-ski-lodge", 170, 130)],
        [Rink, Igloo, Snowmen, Market], ["#E0A370", "#F2C894", "#F2A5A0", "#A8D8D8"], ["#E0566B", "#7E6BD0", "#3F9CC0"]);

    public static readonly WorldLook[] All =
    [
        new("map-summer", "#35B2E0",
            Skyline: [new("map-hill", 300, 70)],
            Specks: [new("flowers", 36, 20), new("tuft", 24, 14)],
            Beach: [new("map-parasol", 80, 20) { IsPainted = true }, new("palm", 70, 76), new("map-sandcastle", 56, 20),
                new("", 130, 20, "stroller"), new("map-starfish", 30, 14), new("", 90, 16, "crab"), new("palm", 70, 76)],
            Sea: [new("", 260, 60, "sailboat"), new("rock", 60, 24), new("", 240, 40, "dolphin"), new("", 260, 60, "sailboat"),
                new("", 60, 40, "buoy")],
        [
            new([Cottage, Cottage, Townhouse], [Tree, Tree, OrangeTree, Blossom, Bush, Cypress, Fence],
                [Windmill], [Fountain], Pastels, Bright),
            new([Townhouse, Townhouse, Cottage], [Palm, Tree, Bush, Tree, Fence],
                [new("map-big-wheel", 190, 200, "big-wheel"), Carousel, new("map-big-top", 170, 140)], [Market, Pond], Pastels, Bright),
            new([Villa, Villa, Townhouse], [Cypress, Cypress, OrangeTree, OrangeTree, Bush], [BellTower, Windmill, Carousel],
                [Vineyard, Fountain, Tulips, Market], ["#FFF0D0", "#FFE0A0", "#FFD0B0"], ["#E8794F", "#F29A5A", "#D9694F"]),
            new([Teahouse], [Blossom, Blossom, Blossom, Bamboo, Bamboo, Lantern, Bush], [Pagoda, new("map-moon-gate", 170, 120)],
                [Koi, Market, Tulips, Pond], ["#FFF6E6", "#FFE9C4"], ["#4FA8A0", "#6C84C0", "#E0665A"]),
        ])
        { Sky = "gulls" },
        new("map-winter", "#4A74D0",
            Skyline: [new("map-peak", 260, 150)],
            Specks: [new("map-glint", 30, 18), new("map-tracks", 56, 20)],
            Beach: [new("", 110, 20, "penguin"), new("map-crystals", 56, 20), new("map-sledge", 70, 20), new("map-crystals", 56, 20)],
            Sea: [new("map-floe", 130, 40), new("", 240, 50, "whale"), new("map-floe", 130, 40, "penguin"), new("map-iceberg", 120, 60)],
            [SkiVillage, SkiVillage, SkiVillage])
        { Sky = "snow" },
    ];
}
