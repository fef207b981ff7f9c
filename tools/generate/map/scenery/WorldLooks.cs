/*
 * Holds the scenery tables from which WorldWriter draws each world's ground strips and writes its
 * template. Props kept as fields are gathered into districts, and these, together with props built
 * in place, into one look per world. Static initializers run from top to bottom, so a field must
 * stand above whatever uses it, or its unset default would be stored without an error.
 */
namespace LadleLane.Generate;

/// <summary>The look of each world that has a map, in the order of <see cref="MapDesign.Worlds"/>.</summary>
internal static class WorldLooks
{
    /// <summary>
    /// Every prop that a Houses list names sets IsPainted; the wall and roof colours come from the
    /// district, so one house can appear in several palettes.
    /// </summary>
    private static readonly Prop _cottage = new("map-cottage", 88, 72) { IsPainted = true };
    private static readonly Prop _townhouse = new("map-townhouse", 80, 80) { IsPainted = true };
    private static readonly Prop _villa = new("map-villa", 100, 68) { IsPainted = true };
    private static readonly Prop _teahouse = new("map-teahouse", 100, 68) { IsPainted = true };
    private static readonly Prop _chalet = new("map-chalet", 96, 72) { IsPainted = true };
    private static readonly Prop _tree = new("tree", 46, 54), _orangeTree = new("tree-orange", 46, 54), _blossom = new("tree-blossom", 46, 54);
    /// <summary>
    /// The summer beach builds its own palm of 70 by 76 from the same art name, so a change to this
    /// one reaches only the second summer district.
    /// </summary>
    private static readonly Prop _cypress = new("cypress", 28, 56), _bush = new("bush", 46, 22), _palm = new("palm", 64, 74);
    private static readonly Prop _fence = new("map-fence", 64, 20), _bamboo = new("map-bamboo", 40, 66), _lantern = new("map-lantern", 28, 46);
    private static readonly Prop _pine = new("map-pine", 40, 58), _birch = new("map-frost-tree", 46, 54), _drift = new("map-drift", 50, 22);
    private static readonly Prop _fountain = new("map-fountain", 140, 84), _market = new("map-market", 170, 84);
    /// <summary>
    /// The fourth argument names a template in gamemap/base/prefabs/life. For each placed prop that
    /// has one, WorldWriter adds a node at the prop's foot, so the pond brings a "ducks" node,
    /// while the tulips, without a name, add none.
    /// </summary>
    private static readonly Prop _pond = new("map-pond", 160, 76, "ducks"), _tulips = new("map-tulips", 170, 74);
    private static readonly Prop _windmill = new("map-windmill", 150, 180, "windmill"), _carousel = new("map-carousel", 130, 120);
    private static readonly Prop _bellTower = new("map-bell-tower", 150, 170), _pagoda = new("map-pagoda", 130, 190);
    private static readonly Prop _vineyard = new("map-vineyard", 170, 84), _koi = new("map-koi-pond", 160, 76, "koi");
    private static readonly Prop _rink = new("map-rink", 180, 80, "skater"), _igloo = new("map-igloo", 150, 80, "penguin");
    private static readonly Prop _snowmen = new("map-snowmen", 130, 90), _litPine = new("map-lit-pine", 130, 170);

    // Things at sea reach as far as their art and their motion take them: a boat rocks and bobs, a dolphin leaps.
    private static readonly Prop _sailboat = new("", 260, 60, "sailboat") { Reach = (98, 30) };

    /// <summary>
    /// The first two summer districts share this array and the next one, so a colour changed here
    /// changes both; the other districts bring their own.
    /// </summary>
    private static readonly string[] _pastels = ["#FFF6E6", "#FFD3D6", "#D6F2E6", "#FFF0B0", "#FFE0B8"];
    private static readonly string[] _bright = ["#F2836B", "#A98BDB", "#6CA8E0", "#4FBFB0", "#F29A5A"];

    /// <summary>
    /// One instance serves all three winter districts, so an edit shows around each of those
    /// kitchens; a village that should differ needs a District of its own.
    /// </summary>
    private static readonly District _skiVillage = new(
        [_chalet], [_pine, _pine, _pine, _birch, _drift], [_litPine, new("map-ice-castle", 160, 176), new("map-ski-lodge", 170, 130)],
        [_rink, _igloo, _snowmen, _market], ["#E0A370", "#F2C894", "#F2A5A0", "#A8D8D8"], ["#E0566B", "#7E6BD0", "#3F9CC0"]);

    /// <summary>
    /// The position decides the world: index 0 is written to gamemap/world_1 and index 1 to
    /// world_2, and the same number seeds the landscape. Swapping two looks would therefore dress
    /// each world as the other. A look without a world at its index in MapDesign.Worlds makes
    /// WorldWriter throw.
    /// </summary>
    public static readonly WorldLook[] All =
    [
        new("map-summer", "#35B2E0",
            Skyline: [new("map-hill", 300, 70)],
            Specks: [new("flowers", 36, 20), new("tuft", 24, 14)],
            Beach: [new("map-parasol", 80, 20) { IsPainted = true }, new("palm", 70, 76), new("map-sandcastle", 56, 20),
                new("", 130, 20, "stroller"), new("map-starfish", 30, 14), new("", 90, 16, "crab"), new("palm", 70, 76)],
            Sea: [_sailboat, new("rock", 60, 24) { Reach = (22, 12) }, new("", 240, 40, "dolphin") { Reach = (72, 42) }, _sailboat,
                new("", 60, 40, "buoy") { Reach = (46, 18) }],
        [
            new([_cottage, _cottage, _townhouse], [_tree, _tree, _orangeTree, _blossom, _bush, _cypress, _fence],
                [_windmill], [_fountain], _pastels, _bright),
            new([_townhouse, _townhouse, _cottage], [_palm, _tree, _bush, _tree, _fence],
                [new("map-big-wheel", 190, 200, "big-wheel"), _carousel, new("map-big-top", 170, 140)], [_market, _pond], _pastels, _bright),
            new([_villa, _villa, _townhouse], [_cypress, _cypress, _orangeTree, _orangeTree, _bush], [_bellTower, _windmill, _carousel],
                [_vineyard, _fountain, _tulips, _market], ["#FFF0D0", "#FFE0A0", "#FFD0B0"], ["#E8794F", "#F29A5A", "#D9694F"]),
            new([_teahouse], [_blossom, _blossom, _blossom, _bamboo, _bamboo, _lantern, _bush], [_pagoda, new("map-moon-gate", 170, 120)],
                [_koi, _market, _tulips, _pond], ["#FFF6E6", "#FFE9C4"], ["#4FA8A0", "#6C84C0", "#E0665A"]),
        ])
        { Sky = "gulls" },
        new("map-winter", "#4A74D0",
            Skyline: [new("map-peak", 260, 150)],
            Specks: [new("map-glint", 30, 18), new("map-tracks", 56, 20)],
            Beach: [new("", 110, 20, "penguin"), new("map-crystals", 56, 20), new("map-sledge", 70, 20), new("map-crystals", 56, 20)],
            Sea: [new("map-floe", 130, 40) { Reach = (20, 24) }, new("", 240, 50, "whale") { Reach = (72, 24) },
                new("map-floe", 130, 40, "penguin") { Reach = (56, 24) }, new("map-iceberg", 120, 60) { Reach = (64, 16) }],
            [_skiVillage, _skiVillage, _skiVillage])
        { Sky = "snow" },
    ];
}
