/*
 * Converts between level names, level rows and the folders of their tables. Parse and ToString
 * handle the text form, while Kitchens finds the kind of each table file by comparing its path
 * with what Folder builds.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Names a level row as "W-K-L", with "*STAR" for a higher star and "@KIND" for a level of an event.</summary>
internal sealed record LevelRow(LevelType Kind, int World, int Kitchen, int Level, int Star)
{
    private static readonly LevelType[] _kindsWithFolders = [LevelKind.Main, LevelKind.DiningCar, LevelKind.Season, LevelKind.Endless];

    /// <summary>The kind, world and kitchen of every set of level tables under content/.</summary>
    public static IEnumerable<(LevelType Kind, int World, int Kitchen)> Kitchens(IEnumerable<string> files)
    {
        // One table file stands for its whole folder, so a kitchen is not repeated for its other
        // tables.
        foreach (string file in files.Where(file => file.EndsWith("/cf2_1.json")).Order())
        {
            var numbers = System.Text.RegularExpressions.Regex.Match(file, @"(\d+)_(\d+)/").Groups;
            var (world, kitchen) = (int.Parse(numbers[1].Value), int.Parse(numbers[2].Value));
            var kind = _kindsWithFolders.First(kind => file.StartsWith(Folder(kind, world, kitchen)));
            // The yacht has no entry among the kinds with folders; its world number alone tells it
            // apart.
            yield return (world == (int)LevelKind.Yacht ? LevelKind.Yacht : kind, world, kitchen);
        }
    }

    public static string Folder(LevelType kind, int world, int kitchen) =>
        string.Format(Zo_FightDataLoader.GetDataPath(world, kitchen, kind), world, kitchen)["Assets/Dazized/".Length..].ToLowerInvariant();

    public static LevelRow Parse(string text)
    {
        // "3-2-15*2@4" gives world 3, kitchen 2, level 15, star 2 and kind 4; without the suffixes
        // the star is 1 and the kind 0.
        var match = System.Text.RegularExpressions.Regex.Match(text, @"^(\d+)-(\d+)-(\d+)(?:\*(\d))?(?:@(\d+))?$");
        int Number(int group, int fallback = 0) => match.Groups[group].Success ? int.Parse(match.Groups[group].Value) : fallback;
        return match.Success
            ? new LevelRow((LevelType)Number(5), Number(1), Number(2), Number(3), Number(4, 1))
            : throw new PlayFailure($"\"{text}\" is not WORLD-KITCHEN-LEVEL[*STAR][@KIND]");
    }

    /// <summary>
    /// The star is written even when it is 1, so "1-2-3" comes back as "1-2-3*1".
    /// </summary>
    public override string ToString() => $"{World}-{Kitchen}-{Level}*{Star}" + (Kind == LevelKind.Main ? "" : $"@{(int)Kind}");
}
