/*
 * Compares the ids and addresses that templates, tables and source code name with the texts, rows
 * and assets that exist. Each check walks its own source and hands what it finds to the Lint
 * through Require or RequireText. The checks keep no state between them, so none depends on
 * another having run.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LadleLane.Desktop;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks the text ids, sound ids and addresses that templates and code name.</summary>
internal static partial class ReferenceChecks
{
    [Check]
    public static void TemplateTextsExist(Lint lint)
    {
        foreach (var (file, template) in lint.Templates)
        {
            // An id of zero or below is passed over, so such a component needs no text.
            foreach (var text in template.GetComponentsInChildren<ZoUILangText>(true).Where(text => text.LanCfgId > 0))
                lint.RequireText(text.LanCfgId, file);
        }
    }

    [Check]
    private static void SoundsExist(Lint lint)
    {
        const string Table = "cd/assets/cd11_sounds";
        var rows = Lint.Rows(Table).ToList();
        // SoundId.None is added by hand, so it passes without a row of its own.
        var ids = rows.Select(row => (int?)row["gt"]).Append(SoundId.None).ToHashSet();
        foreach (var sound in typeof(SoundId).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral))
            lint.Require(ids.Contains((int)sound.GetRawConstantValue()!), Table, $"no row for SoundId.{sound.Name}");

        string[] folders = [ZoDazizedSoundsManager.m_BaseSoundAddress, ZoDazizedSoundsManager.m_BaseMusicAddress];
        // Rows without a file name are dropped by OfType; a file may lie in either folder.
        foreach (string file in rows.Select(row => (string?)row["res"]).OfType<string>())
            lint.Require(folders.Any(folder => Assets.Exists<AudioClip>(folder + file)), Table, $"no sound \"{file}\"");
    }

    /// <summary>Reads the game's source, as a constant leaves no trace of its purpose in the assembly.</summary>
    [Check]
    private static void CodeNamesOnlyWhatExists(Lint lint)
    {
        string source = Path.Combine(GameBoot.ContentFolder, "..", "src", "game");
        foreach (string file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            string where = Path.GetRelativePath(source, file);
            foreach (string line in File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//")))
            {
                foreach (Match id in TextId().Matches(line))
                    lint.RequireText(int.Parse(id.Value), where);
                foreach (Match address in WholeAddress().Matches(line))
                    lint.Require(Assets.Exists(address.Value), where, $"nothing at \"{address.Value}\"");
            }
        }
    }

    /// <summary>
    /// Matches whole numbers from 9000000 to 9899999. The lookarounds reject digits that belong to
    /// a longer number, a name, a decimal or the edge of a string: 9012345 matches, 19012345 does
    /// not.
    /// </summary>
    [GeneratedRegex("""(?<![\w."])9[0-8]\d{5}(?![\w."])""")]
    private static partial Regex TextId();

    /// <summary>
    /// Takes only complete literals with an extension. Braces are excluded because an interpolated
    /// address is not known until the game runs.
    /// </summary>
    [GeneratedRegex("""(?<=")Assets/[^"{}]+\.\w+(?=")""")]
    private static partial Regex WholeAddress();
}
