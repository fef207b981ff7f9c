using System.Text;

namespace LadleLane.Rename;

/// <summary>
/// The house forms of names: "_camelCase" for private fields, static ones too; PascalCase for private constants and,
/// without underscores, for tests.
/// </summary>
internal static class HouseNames
{
    public static string PrivateField(string name)
    {
        string pascal = Pascal(Bare(name));
        return pascal.Length == 0 ? name : "_" + LowerLead(pascal);
    }

    public static string Constant(string name)
    {
        string pascal = Pascal(Bare(name));
        return pascal.Length == 0 ? name : pascal;
    }

    public static string Pascal(string name)
    {
        var result = new StringBuilder(name.Length);
        foreach (string word in name.Split('_', StringSplitOptions.RemoveEmptyEntries))
            result.Append(char.ToUpperInvariant(word[0])).Append(word, 1, word.Length - 1);
        return result.ToString();
    }

    private static string Bare(string name) =>
        name.StartsWith("m_", StringComparison.Ordinal) || name.StartsWith("s_", StringComparison.Ordinal) ? name[2..] : name.TrimStart('_');

    /// <summary>Lowers the first letter, or a leading run of capitals that is an abbreviation: "UIRoot" is "uiRoot".</summary>
    private static string LowerLead(string name)
    {
        int run = 0;
        while (run < name.Length && char.IsUpper(name[run]))
            run++;
        if (run > 1 && run < name.Length && char.IsLower(name[run]))
            run--;
        return name[..Math.Max(run, 1)].ToLowerInvariant() + name[Math.Max(run, 1)..];
    }
}
