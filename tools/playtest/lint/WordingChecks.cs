using System.Text.RegularExpressions;

namespace LadleLane.Playtest;

/// <summary>One name for one thing in the texts a player reads.</summary>
internal static partial class WordingChecks
{
    /// <summary>The stamina is hearts wherever it is spoken of: no energy, stamina or lives beside them.</summary>
    [Check]
    internal static void TheStaminaIsCalledHearts(Lint lint)
    {
        foreach (var row in Lint.Rows("cdlan/cd9_lan_en"))
        {
            string text = (string?)row["lan"] ?? "";
            if (OtherStaminaName().Match(text) is { Success: true } found)
                lint.Report($"text {row["id"]}", $"calls the hearts \"{found.Value}\": \"{text}\"");
        }
    }

    [GeneratedRegex(@"\b(?:energy|stamina|(?:a|one|extra|more|no|unlimited|lose|losing) (?:life|lives))\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherStaminaName();
}
