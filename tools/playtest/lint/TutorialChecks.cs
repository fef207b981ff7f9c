/*
 * Compares the tutorial rows with the step enum, the guide's places and the level template. The
 * first check reads each row as a condition for leaving its step, so whatever the step waits for
 * must also be shown. The second takes its paths from HudPath, so a path added there is checked
 * without a change here.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks that no row of the tutorial table can trap the player, and that the steps' targets exist.</summary>
internal static class TutorialChecks
{
    /// <summary>The guide only speaks in these.</summary>
    private static readonly int[] _withoutTarget = [10, 290];

    [Check]
    private static void EveryStepHasARowThatCanBeLeft(Lint lint)
    {
        var rows = Assets.Load<CD2_1_Guide_Asset>(GUserGuideData.TableAddress).data;
        var places = Assets.Load<ZoGuideScriptData>(ZoGuideScriptData.AssetAddress);
        lint.RequireUnique(rows, row => row.gt);
        // Walking the enum finds steps that have no row at all; the value 0 is exempt.
        foreach (var step in Enum.GetValues<Enum_CD2_1_Guide_gt>().Where(step => step != 0))
            lint.Require(rows.Exists(row => row.gt_enum == step), $"tutorial {(int)step}", "it has no row");

        foreach (var row in rows)
        {
            string where = $"tutorial {row.gt}";
            bool hasTarget = !_withoutTarget.Contains(row.gt);
            bool needsTarget = row.c_enum is GuideAdvance.Target or GuideAdvance.PausedTarget or GuideAdvance.TargetOrDismiss;
            lint.Require(Enum.IsDefined(row.c_enum) && Enum.IsDefined(row.ht_enum), where, "unknown advance condition or highlight");
            // A row that advances on its target needs a highlight too, and must not be one of the
            // steps in _withoutTarget.
            lint.Require(!needsTarget || (hasTarget && row.ht != 0), where, "it waits for a tap on a target that it does not show");
            lint.Require(row.text == 0 || !hasTarget || places.GetData(row.gt) != null, where, "the guide has no place to stand");
            if (row.text > 0)
                lint.RequireText(row.text, where);
        }
    }

    [Check]
    private static void TheLevelHasWhatStepsPointAt(Lint lint)
    {
        var level = Assets.Load<Node>(Zo_FightManager.LevelTemplate);
        // GetValue is given no instance, so the public fields of HudPath must be static or
        // constant strings.
        foreach (string path in typeof(HudPath).GetFields().Select(field => (string)field.GetValue(null)!))
            lint.Require(level.Find(path) != null, nameof(HudPath), $"the level has no {path}");
    }
}
