/*
 * Builds the names, in order of preference, that the template lookups of this class try. Order is
 * the whole contract: the first name that matches a template wins, so a look missing at one level
 * falls back to a lower one. Suffixes and DoRexList turn a food's look rule into name endings,
 * using levels from the running level's data, while the linked and borrowed looks come from the
 * kitchen's script. A name listed here need not have a template.
 */
namespace LadleLane.Game;

public sealed partial class Zo_FightLvMono
{
    /// <summary>
    /// A borrowing rule whose p4 is below 1 tries the food's own level first and then counts down
    /// from this one: 2, 3, 2, 1 for a food at level 2.
    /// </summary>
    private const int TopLevel = 3;

    /// <summary>The names under which a food's look may be found, best first.</summary>
    public static List<string> GetFoodAssetsList(int id, int lv, CF4 cfg, int stackcount, string? ex)
    {
        // With no suffixes, id 101 at level 2 in a stack of 3 gives 101_2_3, 101_1_3, 101_2,
        // 101_1. Names with a suffix go ahead of these.
        var suffixes = Suffixes(lv, cfg.ri, stackcount, ex);
        return
        [
            .. suffixes.SelectMany(suffix => DownFrom(lv).Select(level => $"{id}_{level}{suffix}")),
            .. suffixes.Select(suffix => $"{id}{suffix}"),
            .. DownFrom(lv).Select(level => $"{id}_{level}_{stackcount}"),
            .. DownFrom(lv).Select(level => $"{id}_{level}"),
        ];
    }

    /// <summary>Expands a look rule: each "lv" after a food or device id gives one suffix for every level that one has reached.</summary>
    public static void DoRexList(Zo_FightDataManager dm, List<string> rexList, string exstr)
    {
        // For "205_lv" with food 205 at level 2, the prefix is "_205" when "lv" is reached, which
        // adds "_205_2" and "_205_1". A rule without "lv" after a number adds nothing.
        var tokens = exstr.Split('_');
        var prefix = "";
        for (var i = 0; i < tokens.Length; i++)
        {
            if (i > 0 && tokens[i].Equals("lv", StringComparison.OrdinalIgnoreCase) && int.TryParse(tokens[i - 1], out var linkedId))
            {
                // The id is tried as a food first and read as a device only when the food level is
                // below 1.
                var foodLevel = dm.GetFoodLvById(linkedId);
                rexList.AddRange(DownFrom(foodLevel >= 1 ? foodLevel : dm.GetDeviceLvById(linkedId)).Select(level => $"{prefix}_{level}"));
            }
            else
            {
                prefix += "_" + tokens[i];
            }
        }
    }

    private static List<string> Suffixes(int lv, string? rule, int stackCount, string? ex)
    {
        List<string> suffixes = [];
        if (LevelView.Rules is not { } rules)
        {
            ZoDebug.LogError("GetFoodByIdLv, Zo_FightManager.Instance.FightData is null!");
            return suffixes;
        }

        // In the rules, {0} stands for this level and {1} for the stack count. A level of 0 leaves
        // the list empty.
        foreach (var level in DownFrom(lv))
        {
            if (!string.IsNullOrEmpty(ex))
            {
                if (!string.IsNullOrEmpty(rule))
                {
                    DoRexList(rules, suffixes, string.Format($"{rule}_{ex}", level, stackCount));
                }

                DoRexList(rules, suffixes, string.Format(ex, level, stackCount));
                // Added again on each pass, which is harmless because the search stops at the
                // first match.
                suffixes.Add("_" + ex);
            }

            if (!string.IsNullOrEmpty(rule))
            {
                DoRexList(rules, suffixes, string.Format(rule, level, stackCount));
            }
        }

        return suffixes;
    }

    /// <summary>Looks that a script ties to a food's level come first, then the device's own level and those below it.</summary>
    private static IEnumerable<int> DeviceLookLevels(int id, int lv)
    {
        var scripted = (LevelView.Script?.GetVisualDeviceRednerer(id) ?? [])
            .Where(rule => rule.p2 > 0 && LevelView.Rules?.GetFoodLvById(rule.p2) == rule.p3)
            .Select(rule => rule.p4);
        // Level 0 needs its own case, since counting down from 0 yields nothing and "id_0" would
        // not be tried.
        return scripted.Concat(lv == 0 ? [0] : DownFrom(lv));
    }

    /// <summary>Looks that a script ties to the level of a device or of another food.</summary>
    private static IEnumerable<string> LinkedLooks(int id, int lv, CF4 cfg, int stackCount)
    {
        if (LevelView.Script is not { } script || LevelView.Rules is not { } rules)
        {
            return [];
        }

        return Linked(script.GetVisualFoodRenderer_Lv_DId_DLV(cfg.id), rules.GetDeviceLvById)
            .Concat(Linked(script.GetVisualFoodRenderer_Lv_FId_FLV(cfg.id), rules.GetFoodLvById));

        // The linked level is the outer loop, so a lower look of this food at the higher linked
        // level beats its best look at a lower one.
        IEnumerable<string> Linked(CF9? rule, Func<int, int> levelOf) => rule is { p2: > 0 }
            ? from linkedLevel in DownFrom(levelOf(rule.p2))
              from level in DownFrom(lv)
              from name in PlainThenStacked($"{id}_{level}_{rule.p2}_{linkedLevel}", stackCount)
              select name
            : [];
    }

    /// <summary>Looks that a script lets the food borrow from another.</summary>
    private static IEnumerable<string> BorrowedLooks(int lv, CF4 cfg, int stackCount) =>
        from rule in LevelView.Script?.GetVisualFoodRenderer_Lv_FId_DLV(cfg.id) ?? []
        where rule.p3 > 0
        from level in rule.p4 < 1 ? DownFrom(TopLevel).Prepend(lv) : DownFrom(rule.p4)
        from name in PlainThenStacked($"{rule.p3}_{level}", stackCount)
        select name;

    private static string[] PlainThenStacked(string name, int stackCount) => [name, $"{name}_{stackCount}"];

    /// <summary>
    /// 3 gives 3, 2, 1; zero and negative levels give nothing, as a negative count would make Range
    /// throw.
    /// </summary>
    private static IEnumerable<int> DownFrom(int level) => Enumerable.Range(1, Math.Max(0, level)).Reverse();
}
