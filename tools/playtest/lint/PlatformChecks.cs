/*
 * Walks the codes of the statistics and resource enums and checks that their table rows give names
 * the platforms can use. Each check starts from the enum and not from the table, so a code without
 * a row is found too.
 */
using System.Text;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The analytics and notification tables.</summary>
internal static class PlatformChecks
{
    /// <summary>What is left of a save key after "StatisticsPrefix_".</summary>
    private const int LongestEventName = 45;

    [Check]
    private static void EveryStatisticsCodeHasUsableNames(Lint lint)
    {
        foreach (var code in Enum.GetValues<Enum_CD19_Statistics_event_description>())
        {
            var row = ConfigTable.Rows<CD19_Statistics>().FirstOrDefault(candidate => candidate.event_description_enum == code);
            // A code without a row gets one empty name, which fails the digit test below and is
            // reported by the same line. The length is counted in UTF-8 bytes, so a letter outside
            // ASCII takes more than one of the 45.
            string[] names = row == null ? [""] : [row.oversea_android_name, row.oversea_ios_name, row.cn_ios_name, row.cn_android_event_id];
            lint.Require(
                names.All(name => name is [>= '0' and <= '9', ..] && Encoding.UTF8.GetByteCount(name) <= LongestEventName),
                "CD19_Statistics",
                $"{(int)code} needs names that start with a digit and fit {LongestEventName} bytes");
        }
    }

    [Check]
    private static void ResourcesHaveDistinctNames(Lint lint)
    {
        Type[] kinds = [typeof(Enum_OvtProConfig_ResType), typeof(Enum_OvtProConfig_ResSourceGet), typeof(Enum_OvtProConfig_ResSourceUse)];
        // The empty name is taken from the start, so a code with no row or no param is reported
        // like a duplicate. One set serves the three enums, so names must differ between them as
        // well.
        HashSet<string> taken = [""];
        foreach (int code in kinds.SelectMany(kind => Enum.GetValuesAsUnderlyingType(kind).Cast<int>()))
        {
            string name = ConfigTable.Rows<OvtProConfig>().FirstOrDefault(row => row.enumValue == code)?.param ?? "";
            lint.Require(taken.Add(name), "OvtProConfig", $"{code} needs a name of its own");
        }
    }
}
