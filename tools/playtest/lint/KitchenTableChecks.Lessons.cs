using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

// What the lessons of a kitchen show and its lines name, and that no guest orders and no story line names what they have not
// shown by then.
internal sealed partial class KitchenTableChecks
{
    private Lessons? _lessons;

    /// <summary>The main-line kitchens on a map, whose players meet their lessons, stories and events.</summary>
    private static HashSet<(int World, int Kitchen)> MapKitchens() =>
        [.. Lint.Rows("cd/assets/mapdazizedconfig").Select(row => ((int)row["world"]!, (int)row["dazized"]!))];

    /// <summary>
    /// The lessons a kitchen's players have had. A main-line kitchen on the map has its own: the scripted steps and the
    /// new-dish rows of its levels. An event's kitchen has the devices and foods of the main-line kitchen it borrows, and opens
    /// to players who are far into the first world, so it counts all that kitchen's lessons as had; one that borrows none has
    /// had none. A kitchen on no map is not checked.
    /// </summary>
    private static Dictionary<Zo_FightConfig, Lessons> LessonsOf(Lint lint, List<(string Where, Zo_FightConfig Tables)> kitchens)
    {
        var map = MapKitchens();
        var steps = typeof(NumberedStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(NumberedStep)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
            .Select(type => (NumberedStep)Activator.CreateInstance(type)!).ToDictionary(step => step.Id);
        var guide = Assets.Load<CD2_1_Guide_Asset>(GUserGuideData.TableAddress).data;
        var texts = EnglishTexts();
        var stories = StoryLines(texts).ToLookup(line => (line.World, line.Kitchen), line => (line.Level, line.Text));
        var mainLine = kitchens.Where(kitchen => kitchen.Tables.levelType == LevelKind.Main
                && map.Contains((kitchen.Tables.WorldId, kitchen.Tables.DazizedId)))
            .ToDictionary(kitchen => kitchen.Tables, kitchen => Lessons.Of(kitchen.Tables, guide, steps, texts,
                stories[(kitchen.Tables.WorldId, kitchen.Tables.DazizedId)]));

        var all = new Dictionary<Zo_FightConfig, Lessons>(mainLine);
        foreach (var (where, tables) in kitchens.Where(kitchen => kitchen.Tables.levelType != LevelKind.Main))
        {
            var borrowed = mainLine.Keys.FirstOrDefault(main => SameMakings(main, tables));
            lint.Require(borrowed != null, where, "borrows the devices and foods of no main-line kitchen, so no lesson shows them");
            all[tables] = borrowed != null ? mainLine[borrowed].Had() : new Lessons();
        }
        return all;
    }

    private static bool SameMakings(Zo_FightConfig main, Zo_FightConfig other) =>
        main.m_CF3_Device!.data.Select(row => row.id).ToHashSet().SetEquals(other.m_CF3_Device!.data.Select(row => row.id))
        && main.m_CF4_Food!.data.Select(row => row.id).ToHashSet().SetEquals(other.m_CF4_Food!.data.Select(row => row.id));

    /// <summary>
    /// Names each device that the dish passes through on its quickest way from an empty kitchen and that no lesson up to the
    /// level has shown. A lesson shows a device by pointing at it or at a food it holds, makes or cooks, and with the tap it asks
    /// for it also shows where that tap sends the food.
    /// </summary>
    private IEnumerable<int> UnshownDevices(Planner planner, int dish, int level)
    {
        if (_lessons == null || planner.Making(dish) is not var (moves, served))
            yield break;
        var model = planner.Kitchen;
        int DeviceOf(int slot) => model.Slots[slot].Device;

        var passed = new HashSet<int> { DeviceOf(served) };
        var shown = new HashSet<int>();
        var held = new List<(int Device, int Food)>();
        string key = planner.EmptyKey;
        foreach (var move in moves)
        {
            int tapped = DeviceOf(move.Slot);
            bool asked = _lessons.ShowsDevice(tapped, level) || _lessons.ShowsFood(Sketch.FoodAt(key, move.Slot), level);
            held.Add((tapped, Sketch.FoodAt(key, move.Slot)));
            (key, ulong touched) = planner.After(key, move);
            passed.Add(tapped);
            foreach (int slot in Enumerable.Range(0, model.Slots.Count).Where(slot => (touched >> slot & 1) != 0))
            {
                passed.Add(DeviceOf(slot));
                held.Add((DeviceOf(slot), Sketch.FoodAt(key, slot)));
                if (asked)
                    shown.Add(DeviceOf(slot));
            }
        }

        foreach (int device in passed.Where(device => !shown.Contains(device) && !_lessons.ShowsDevice(device, level)))
        {
            var foods = held.Where(entry => entry.Device == device).Select(entry => entry.Food)
                .Concat(Recipes.Where(recipe => recipe.did == device || recipe.td == device).SelectMany(recipe => new[] { recipe.f1, recipe.fr }))
                .Concat(model.Devices[device].Row.CreateFoodList ?? []);
            if (!foods.Any(food => _lessons.ShowsFood(food, level)))
                yield return device;
        }
    }

    /// <summary>The English texts by their ids.</summary>
    internal static Dictionary<int, string> EnglishTexts() =>
        Lint.Rows("cdlan/cd9_lan_en").ToDictionary(row => (int)row["id"]!, row => (string)row["lan"]!);

    /// <summary>One line of a dialogue before a level: its place, its text's id and words, who says it and the portrait shown.</summary>
    internal readonly record struct StoryLine(int World, int Kitchen, int Level, string Sid, string Text, string Speaker, int Portrait);

    /// <summary>The dialogues before levels, line by line, with the level each comes before.</summary>
    internal static IEnumerable<StoryLine> StoryLines(Dictionary<int, string> texts) =>
        Lint.Rows("dazizedfight/cd/cd2_2").Select(line =>
        {
            var place = ((string)line["sl"]!).Split('_').Select(int.Parse).ToArray();
            string sid = (string)line["sid"]!;
            return new StoryLine(place[0], place[1], place[2], sid, int.TryParse(sid, out int id) ? texts.GetValueOrDefault(id, sid) : sid,
                (string)line["rid"]!, (int)line["hid"]!);
        });

    [Check]
    private static void StoriesNameOnlyWhatTheKitchenHas(Lint lint)
    {
        var texts = EnglishTexts();
        var map = MapKitchens();
        var kitchens = map.Select(place => lint.Run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(place.World, place.Kitchen,
            LevelKind.Main))!).Where(tables => tables.Loaded).ToList();

        // The names each kitchen gives its devices and dishes in the upgrade list, with the level that brings each one. Words
        // such as "plate" or "berry" are common to several kitchens, so a line is held only to the names of its own.
        var names = kitchens.SelectMany(tables => tables.m_CF6_Upgrade!.data.Select(upgrade =>
                (Kitchen: (tables.WorldId, tables.DazizedId), Name: texts.GetValueOrDefault(upgrade.lid, ""),
                    Opens: tables.GetUpgradeUnlockLevel(upgrade.d))))
            .Where(entry => entry.Name != "").ToLookup(entry => entry.Kitchen);

        foreach (var (world, kitchen, level, sid, text, _, _) in StoryLines(texts))
        {
            var own = names[(world, kitchen)].Where(entry => Names(text, entry.Name));
            foreach (var name in own.GroupBy(entry => entry.Name).Where(name => name.Min(entry => entry.Opens) > level))
            {
                lint.Report($"story line {sid} before {world}-{kitchen}-{level}",
                    $"names \"{name.Key}\" before level {name.Min(entry => entry.Opens)} brings it");
            }
        }
    }

    /// <summary>Whether the text names it, in the singular or the plural.</summary>
    internal static bool Names(string text, string name)
    {
        string lower = name.ToLowerInvariant();
        string stem = lower.EndsWith("ies", StringComparison.Ordinal) ? $"{Regex.Escape(lower[..^3])}(?:y|ies)"
            : lower.EndsWith('s') ? $"{Regex.Escape(lower[..^1])}s?"
            : $"{Regex.Escape(lower)}(?:s|es)?";
        return Regex.IsMatch(text.ToLowerInvariant(), $@"\b{stem}\b");
    }

    /// <summary>
    /// What a kitchen's lessons point at or wait for, and what its lines say, by the first level that does. A dish is taught
    /// when a lesson has shown it, or a line has named it by a name of its own (a dish that the upgrade list names by
    /// itself, as "Lemonade"). A dish that is merged from parts is also taught once every one of its parts has been on a
    /// dish that was taught: a pizza with pepperoni and olives after the one with pepperoni and the one with olives. A plain
    /// dish has no name of its own, and topping it does not teach it, so a lesson must show it.
    /// </summary>
    internal sealed class Lessons
    {
        private readonly Dictionary<int, int> _devices = [], _foods = [];
        private readonly List<(int Level, string Text)> _lines = [];
        private readonly Dictionary<int, List<string>> _names = [];
        private readonly Dictionary<int, IReadOnlyList<int>> _parts = [];

        public static Lessons Of(Zo_FightConfig tables, List<CD2_1_Guide> guide, Dictionary<int, NumberedStep> steps,
            IReadOnlyDictionary<int, string> texts, IEnumerable<(int Level, string Text)> stories)
        {
            var lessons = new Lessons();
            string Text(int id) => texts.GetValueOrDefault(id, "");
            foreach (var row in tables.m_CF1_Cfg!.data.Where(row => row.p_enum is KitchenParam.StrongGuide or KitchenParam.WeakGuide))
            {
                lessons.Show(row.p1, row.p2, row.p3, row.p7);
                lessons.Hear(row.p1, Text(row.p4));
            }
            foreach (var row in guide.Where(row => (row.wi, row.ki) == (tables.WorldId, tables.DazizedId)))
            {
                if (steps.TryGetValue(row.gt, out var step))
                    lessons.Show(row.li, step.PointedDevice, step.PointedFood, step.AwaitedFood);
                lessons.Hear(row.li, Text(row.text));
            }
            foreach (var (level, text) in stories)
                lessons.Hear(level, text);
            foreach (var upgrade in tables.m_CF6_Upgrade!.data.Where(upgrade => upgrade.UpgradeDeviceIdList is null or []))
            {
                foreach (int dish in upgrade.UpgradeFoodIdList ?? [])
                    lessons.Name(dish, Text(upgrade.lid));
            }
            foreach (var food in tables.m_CF4_Food!.data.Where(food => food.MergeFoodList != null))
                lessons.Merge(food.id, food.MergeFoodList!);
            return lessons;
        }

        /// <summary>The same lessons, all had before the first level.</summary>
        public Lessons Had()
        {
            var had = new Lessons();
            _devices.Keys.ToList().ForEach(device => had._devices[device] = 0);
            _foods.Keys.ToList().ForEach(food => had._foods[food] = 0);
            had._lines.AddRange(_lines.Select(line => (0, line.Text)));
            foreach (var (dish, names) in _names)
                had._names[dish] = names;
            foreach (var (dish, parts) in _parts)
                had._parts[dish] = parts;
            return had;
        }

        public bool ShowsDevice(int device, int level) => _devices.TryGetValue(device, out int from) && from <= level;

        public bool ShowsFood(int food, int level) => _foods.TryGetValue(food, out int from) && from <= level;

        /// <summary>Whether a lesson up to the level has shown the dish or a line has named it, or it is made of taught parts.</summary>
        public bool Teaches(int dish, int level) => ShowsOrNames(dish, level)
            || (_parts.TryGetValue(dish, out var parts) && parts.All(part => _parts.Any(other => other.Value.Contains(part)
                && ShowsOrNames(other.Key, level))));

        private bool ShowsOrNames(int dish, int level) => ShowsFood(dish, level)
            || (_names.TryGetValue(dish, out var names) && _lines.Any(line => line.Level <= level && names.Any(name => Names(line.Text, name))));

        /// <summary>A lesson at the level points at the device or at the foods, or waits for them.</summary>
        public void Show(int level, int device, params int[] foods)
        {
            if (device > 0)
                _devices[device] = Math.Min(_devices.GetValueOrDefault(device, int.MaxValue), level);
            foreach (int food in foods.Where(food => food > 0))
                _foods[food] = Math.Min(_foods.GetValueOrDefault(food, int.MaxValue), level);
        }

        /// <summary>A line that the guide or a story says at the level.</summary>
        public void Hear(int level, string text)
        {
            if (text != "")
                _lines.Add((level, text));
        }

        /// <summary>A name that the dish has of its own.</summary>
        public void Name(int dish, string name)
        {
            if (name != "")
                (_names.TryGetValue(dish, out var names) ? names : _names[dish] = []).Add(name);
        }

        /// <summary>The parts that a merged dish is made of.</summary>
        public void Merge(int dish, IReadOnlyList<int> parts) => _parts[dish] = parts;
    }
}
