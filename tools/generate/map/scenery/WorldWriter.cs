namespace LadleLane.Generate;

/// <summary>Writes each world's template and the strips of its picture, from its design and its look.</summary>
internal static class WorldWriter
{
    private const string Pieces = "gamemap/base/prefabs";

    /// <summary>The rows that the camera shows at every shape of the window: it keeps to one screen's height.</summary>
    public const float ScreenHeight = 720;

    private const float ScreenWidth = 1440, PixelsPerUnit = 100;

    /// <summary>
    /// Each strip in three pictures: the rows that the camera shows on a window of the design's shape or wider, and the
    /// rows above and below them, which only a narrower window shows and which are therefore only made for one. The
    /// bands overlap by a bleed, so that no seam shows, and the outer ones stop a bleed short of the wide view, so that
    /// it never draws them.
    /// </summary>
    private static readonly (string Name, float Top, float Bottom)[] _bands =
    [
        ("", -2 * TilePicture.Bleed, ScreenHeight + 2 * TilePicture.Bleed),
        ("-top", Island.Top, -TilePicture.Bleed),
        ("-bottom", ScreenHeight + TilePicture.Bleed, Island.Bottom),
    ];

    public static void Write(ContentWriter content)
    {
        foreach (var (index, look) in WorldLooks.All.Index())
        {
            var (number, world) = (index + 1, MapDesign.Worlds[index]);
            var land = new Landscape(look, world.Kitchens.Select(kitchen => kitchen.Stages.Sum(stage => stage.Levels)), seed: number);

            // One strip more at the start, for a drag beyond the edge.
            int strips = (int)MathF.Ceiling(land.Island.Width / TilePicture.Width) + 1;
            for (int strip = 0; strip < strips; strip++)
            {
                foreach (var (name, top, bottom) in _bands)
                {
                    var picture = new TilePicture(land, (strip - 1) * TilePicture.Width, top, bottom);
                    content.Text($"gamemap/world_{number}/texture/ground/{strip}{name}.svg", picture.Draw());
                }
            }

            content.Text($"gamemap/world_{number}/prefabs/world.xml", string.Join('\n', Template(number, world, land, strips)) + "\n");
        }
    }

    private static string At(Vector2 point) =>
        $"at=\"{(point.X - ScreenWidth / 2) / PixelsPerUnit:0.##} {(ScreenHeight / 2 - point.Y) / PixelsPerUnit:0.##}\"";

    private static IEnumerable<string> Group(string name, IEnumerable<string> children) =>
        [$"  <Node name=\"{name}\">", .. children.Select(child => $"    {child}"), "  </Node>"];

    private static IEnumerable<string> Template(int number, MapDesign.World world, Landscape land, int strips)
    {
        var road = land.Road;
        var levels = MapTables.RowsOf(number, world).Levels;
        return
        [
            "<!-- Written by `generate worlds`; change the design in tools/generate/map, not this file. -->",
            $"<Node use=\"{Pieces}/_world\" world=\"{number}\" sea=\"{land.Look.SeaColor}\" "
            + $"strips=\"{strips}\" width=\"{land.Island.Width:0}\">",
            .. Group("life", Life(land)),
            .. Group("kitchens", world.Kitchens.Select((kitchen, i) =>
                $"<Node name=\"{i + 1}\" use=\"{Pieces}/{(kitchen.IsClosed ? "_closed_kitchen" : "_kitchen")}\" world=\"{number}\" "
                + $"kitchen=\"{i + 1}\" title=\"{kitchen.Name}\" {At(road.Doors[i].WithY(Landscape.KitchenFootY))}/>")),
            .. Group("unlockPositions", road.Doors.Select((door, i) =>
                $"<Node name=\"{i + 1}\" {At(door)}><MapDazizedUnlockPosition/></Node>")),
            .. Group("levels",
            [
                $"<MapLevelContainer startLevel=\"{levels[0].level}\" levelDistance=\"{Road.LevelDistance / PixelsPerUnit}\"/>",
                .. levels.Zip(road.Levels, (level, place) => $"<Node name=\"{level.level}\" use=\"{Pieces}/level_item\" {At(place)}/>"),
            ]),
            $"  <Node name=\"lastStageGiftBoxPosition\" {At(road.LastStop)}/>",
            $"  <Node name=\"new_world\" {At(land.Ferry)}/>",
            "</Node>",
        ];
    }

    /// <summary>Each thing moves at a pace of its own, or they would all keep step.</summary>
    private static IEnumerable<string> Life(Landscape land)
    {
        // Spread evenly, no more than a screen apart, so that each sweeps a stretch of its own and the last ones stay
        // short of the world's ends, where the camera stops.
        int pieces = (int)MathF.Ceiling(land.Island.Width / ScreenWidth);
        var sky = Enumerable.Range(0, pieces).Select(piece =>
            new Placed(new Prop("", 0, 0, land.Look.Sky), new Vector2((piece + 0.5f) * land.Island.Width / pieces, ScreenHeight / 2)));
        return land.Props.Where(placed => placed.Prop.Life != "").Concat(sky).OrderBy(placed => placed.Foot.X).Select((placed, i) =>
            $"<Node name=\"{placed.Prop.Life}_{i}\" use=\"{Pieces}/life/{placed.Prop.Life}\" {At(placed.Foot)} "
            + $"scale=\"{placed.Scale:0.##}\" pace=\"{0.8f + i * 7 % 11 * 0.04f:0.##}\"/>");
    }
}
